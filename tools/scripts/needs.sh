# Sourced by ./run, ./serve, ./test and ./dev: what each needs of the machine, and how a Debian machine gets it.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# The certificates bring OpenSSL with them, which restoring packages and the server's keys both need.
to_serve=(ca-certificates tzdata)
to_draw=("${to_serve[@]}" fonts-lxgw-wenkai libfontconfig1)
to_play=("${to_draw[@]}" libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6 libpulse0)
to_test=("${to_play[@]}" xvfb xdotool x11-utils wmctrl openbox libgl1 libgl1-mesa-dri)
to_make_art=("${to_draw[@]}" fluidsynth fluid-soundfont-gm sox vorbis-tools)

need_sdk() {
  dotnet --list-sdks 2>/dev/null | grep '^10\.' >/dev/null && return
  echo "The .NET 10 SDK is not installed. Get it from https://dotnet.microsoft.com/download/dotnet/10.0 and try again." >&2
  exit 1
}

# Installs those of the named Debian packages that are missing. Other systems are left to the README.
need() {
  need_sdk
  command -v apt-get >/dev/null || return 0
  # The SDK stops where ICU is missing. Its package has another name in each release, and nothing here uses it.
  compgen -G '/usr/lib/*/libicuuc.so.*' >/dev/null || export DOTNET_SYSTEM_GLOBALIZATION_INVARIANT=1
  local package missing=() as_root=()
  for package in "$@"; do
    [ "$(dpkg-query -W -f='${db:Status-Status}\n' "$package" 2>/dev/null | grep -cx installed)" != 0 ] || missing+=("$package")
  done
  [ ${#missing[@]} != 0 ] || return 0
  echo "Installing ${missing[*]}" >&2
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  local apt=("${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get -qq -o DPkg::Lock::Timeout=120)
  # The installer's hundreds of lines are shown only when it fails. A password prompt goes to the terminal all the same.
  local log status=0
  log=$(mktemp)
  { "${apt[@]}" update || true; "${apt[@]}" install -y --no-install-recommends "${missing[@]}"; } </dev/null >"$log" 2>&1 || status=$?
  [ $status = 0 ] || cat "$log" >&2
  rm -f "$log"
  [ $status = 0 ] && return
  echo "Could not install them. As root, run: apt-get install ${missing[*]}" >&2
  exit 1
}

# Runs dotnet silently unless it fails, so that a command's own output stands alone. Style is left to CI.
# The output goes to a file, not a pipe: the build leaves its workers running for the next one, and they keep what they
# were given open, so a pipe would never end.
quietly() {
  local log status=0
  log=$(mktemp)
  dotnet "$@" -v q -p:EnforceCodeStyleInBuild=false -p:EnableNETAnalyzers=false </dev/null >"$log" 2>&1 || status=$?
  [ $status = 0 ] || sort -u "$log" >&2
  rm -f "$log"
  [ $status = 0 ] || exit 1
}

# The game compiled ahead of time, for a quick start, in artifacts/game. It finds the assets where they lie.
publish_game() {
  quietly publish "$root/src/Yunji.Desktop" --use-current-runtime -o "$root/artifacts/game" -p:WithAssets=false
}
