/*
 * Turns the command line into one call of a tool, whose result becomes the exit status. Main
 * matches the arguments as a list, by position, so options written out in an arm must come in just
 * that order, while arms that end in a slice leave the rest to the tool to read. Refuse writes to
 * standard error, which keeps standard output for the tool's own results.
 */
using Yunji.Desktop;

namespace Yunji.Dev;

static class Program
{
    /// <summary>
    /// Printed whenever no arm of Main's switch matches. It is kept by hand, so a changed arm needs
    /// its line changed here too. The victim and window commands are not listed; WindowDriver
    /// starts the latter as the process that runs the game.
    /// </summary>
    const string Usage = """
        ./dev play FILE [--seed N] [--data DIR] [--server URL] [--offline]   runs a script; - is standard input
        ./dev gallery DIR [PREFIX] [--scale N]                               a picture of every screen, and contact sheets
        ./dev bench [PREFIX]                                                 prints "name value" rows
        ./dev monkey --seed N --steps N                                      random taps, drags, texts, waits and restarts
        ./dev damage save [--alone]|replies [--seed N] [--every N] [NAME]    plays on each damaged stored value, or spoilt reply
        ./dev kill TIMES [--seed N]                                          kills a game as it starts or plays, and examines its save
        ./dev full-disk                                                      plays on a full disk; mounts one, so needs root
        ./dev bot --seed N                                                   a new player who follows the quests
        ./dev explore --seed N --steps N                                     random walks over sign-ins, moves and old builds
        ./dev art [--sheet FILE] [PREFIX...]                                 makes assets/ from art/
        """;

    static int Main(string[] args)
    {
        try
        {
            // The arms are tried from the top, so the one for --alone must stand before the
            // general "damage save", whose slice would otherwise take --alone as an option. The
            // gallery arms differ in length: "gallery out --scale 2" has four elements and
            // "gallery out Home --scale 2" has five, so neither can be taken for the other.
            return args switch
            {
                ["play", var file, .. var options] => PlayCommand.Run(file, options),
                ["gallery", var folder] => Gallery.Run(folder, ""),
                ["gallery", var folder, var prefix] => Gallery.Run(folder, prefix),
                ["gallery", var folder, "--scale", var scale] => Gallery.Run(folder, "", float.Parse(scale)),
                ["gallery", var folder, var prefix, "--scale", var scale] => Gallery.Run(folder, prefix, float.Parse(scale)),
                ["bench"] => Bench.Run(""),
                ["bench", var prefix] => Bench.Run(prefix),
                ["monkey", "--seed", var seed, "--steps", var steps] => MonkeyCommand.Run(int.Parse(seed), int.Parse(steps)),
                ["damage", "save", "--alone", .. var options] => DamageCommand.Run(SaveTrials.Alone, options),
                ["damage", "save", .. var options] => DamageCommand.Run(SaveTrials.Shared, options),
                ["damage", "replies", .. var options] => DamageCommand.Run(ReplyTrials.Of, options),
                ["kill", var times] => KillCommand.Run(int.Parse(times), Console.Out),
                ["kill", var times, "--seed", var seed] => KillCommand.Run(int.Parse(times), Console.Out, int.Parse(seed)),
                ["victim", var folder, var seed] => Victim.Play(folder, int.Parse(seed)),
                ["full-disk"] => FullDisk.Run(Console.Out),
                ["bot", "--seed", var seed] => Bot.Run(int.Parse(seed), Console.Out),
                ["explore", "--seed", var seed, "--steps", var steps] => SignInExplorer.Run(int.Parse(seed), int.Parse(steps)),
                ["window", .. var options] => WindowProbe.Run(options),
                _ => Refuse(Usage, status: 2),
            };
        }
        catch (Exception error) when (error is DriverException or CannotStartException or IOException)
        {
            // These failures carry a message meant for the reader, so it is shown without a stack
            // trace. Any other exception passes through with its trace. Status 1 means that a
            // command failed, and 2 that no command matched.
            return Refuse(error.Message, status: 1);
        }
    }

    static int Refuse(string reason, int status)
    {
        Console.Error.WriteLine(reason);
        return status;
    }
}
