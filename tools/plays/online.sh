#!/usr/bin/env bash
# Plays the online side by taps against a server of its own on loopback, as two players and an operator would: new accounts,
# chat, a gift code, fifteen arena fights a day with a real rival offered, a boss fight ranked, a sign-in after the game and the
# server restart, the season's mail, the cloud copy both ways, and the server moved to a new address with every sect kept.
#   tools/plays/online.sh [FOLDER]      (a new folder, where the server's and players' data stay; ports from OLD_PORT and NEW_PORT)
set -euo pipefail
root=$(cd "$(dirname "$0")/../.." && pwd)
source "$root/tools/scripts/needs.sh"
need "${to_draw[@]}" sqlite3

folder=${1:-$(mktemp -d)}
old=http://127.0.0.1:${OLD_PORT:-18240}
new=http://127.0.0.1:${NEW_PORT:-18241}
server=
mkdir -p "$folder/server"
cat > "$folder/server/settings.json" <<'EOF'
{ "areas": 1, "timeZone": "Asia/Shanghai", "giftCodes": { "WELCOME": [{ "id": "Jade", "count": 500 }] } }
EOF

stop() {
  [ -z "$server" ] && return
  kill "$server"
  wait "$server" || true
  server=
}
trap stop EXIT

# Starts the server at the addresses given, and waits up to a minute for the first to answer.
serve() {
  "$root/serve" --data "$folder/server" --urls "$1" >>"$folder/server.log" 2>&1 &
  server=$!
  for _ in $(seq 60); do
    curl -sf "${1%%;*}/ys/public/now" >/dev/null && return
    sleep 1
  done
  echo "The server did not answer at ${1%%;*}" >&2
  exit 1
}

# play PLAYER SEED ADDRESS [--open-id ID] < SCRIPT
play() {
  local player=$1 seed=$2 address=$3
  shift 3
  echo "== $player at $address"
  "$root/dev" play - --seed "$seed" --data "$folder/$player" --server "$address" "$@"
}

# A made-up opponent falls to the line-up at once; a real one is skipped to its end.
fight() { printf 'tap UserWrapper/Btn\nwait 30\nexpect "战斗胜利"\ntap SubmitBtn\nwait 2\n'; }
rival() { printf 'expect "褚剑心"\ntap UserWrapper/Btn\nwait 10\ntap SkipBtn\nwait 5\nexpect "当前战斗：斗神坛"\ntap SubmitBtn\nwait 2\n'; }
times() { for _ in $(seq "$1"); do "$2"; done; }
# Signs in and chooses the role; on a computer that has never played, the terms are agreed to first.
enter() {
  echo 'tap "进入游戏"'
  [ "${1:-}" = first ] && echo 'tap AgreeBtn'
  printf 'wait 3\nexpect "选择角色"\ntap Role/Btn\nwait 5\n'
}

serve "$old"

play rival 2 "$old" <<'EOF'
newgame
lineup 240
# The line-up goes to the server some minutes after a start
restart
wait 620
expect "褚剑心"
EOF

play home 1 "$old" <<EOF
newgame
tap ChatBtn
type Input 各位道友好
tap SendBtn
wait 2
expect "孔镇：各位道友好"
esc
tap AvatarBtn
tap GiftCodeBtn
type Input WELCOME
tap SubmitBtn
wait 2
expect "恭喜您获得"
esc
esc
lineup 240
restart
tap Nav/Trial
tap Main/Arena
wait 2
expect "我的积分 1000"
expect "今日剩余挑战次数：5"
$(times 5 fight)
expect "今日剩余挑战次数：0"
$(printf 'tap AddTimesBtn\nwait 7\n%.0s' 1 2 3 4 5)
expect "今日剩余挑战次数：10"
$(times 5 fight)
# From 1100 points the nearest real player is offered
expect "我的积分 1100"
$(times 5 rival)
expect "今日剩余挑战次数：0"
expect "本赛季挑战次数：15"
tap RecordBtn
wait 2
expect "你挑战了褚剑心"
EOF

# The boss opens after the stages up to 幽冥洞 6-20, which this player is put past.
progress=$(echo "store gameProgress" | play home 1 "$old" | tail -1 | sed 's/"stageIndex":[0-9]*/"stageIndex":120/')
play home 1 "$old" <<EOF
put gameProgress $progress
restart
tap Nav/Trial
tap Main/BossChallenge
wait 2
tap ChallengeBtn
wait 10
tap SkipBtn
wait 5
expect "当前战斗：须弥幻境"
tap SubmitBtn
wait 2
tap Nav/Trial
tap Main/BossChallenge
wait 2
expect " 孔镇"
EOF

# The season ends while the server is down.
stop
sqlite3 "$folder/server/server.db" "UPDATE season SET ends = strftime('%s', 'now') - 60"
serve "$old"
play home 1 "$old" <<'EOF'
expect "孔镇 1级"
tap EmailBtn
wait 2
expect "须弥幻境"
tap BatchReceiveBtn
wait 2
expect "恭喜您获得"
esc
esc
tap AvatarBtn
tap SyncBtn
wait 5
EOF

# The cloud copy down on a new computer, play there, and up again; then down on the first.
id=$(sed -n 's/.*"openId":"\([0-9a-f]*\)".*/\1/p' "$folder/home/secrets.json")
{ enter first; cat; } <<'EOF' | play away 3 "$old" --open-id "$id"
expect "孔镇 1级"
tap QuestSystem/CurrentQuest
wait 2
esc
expect "孔镇 2级"
tap AvatarBtn
tap SyncBtn
wait 5
EOF
{ printf 'tap AvatarBtn\ntap ChangeAccountBtn\nwait 2\n'; enter; echo 'expect "孔镇 2级"'; } | play home 1 "$old"

# The move: the new address first, the old one still answering.
stop
sed -i "s|^{|{ \"addresses\": [\"$new\", \"$old\"],|" "$folder/server/settings.json"
serve "$new;$old"
for player in "home 1" "rival 2"; do
  { enter; echo 'expect "宗门"'; } | play $player "$new"
done
{ enter; echo 'expect "孔镇 2级"'; } | play away 3 "$new" --open-id "$id"
{ enter first; echo 'expect "孔镇 2级"'; } | play third 4 "$new" --open-id "$id"
play home 1 "$new" <<'EOF'
expect "孔镇 2级"
EOF
[ "$(sqlite3 "$folder/server/server.db" 'SELECT count(*) FROM roles')" = 2 ] || { echo "The move made new roles" >&2; exit 1; }
echo "Every step held. The data are in $folder"
