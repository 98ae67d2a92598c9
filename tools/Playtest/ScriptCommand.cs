using System.Text.RegularExpressions;

namespace Ostra.Playtest;

/// <summary>Plays a file of commands, one a line.</summary>
sealed partial class ScriptCommand : ICommand
{
    public string Usage => "script FILE [--home FOLDER] [--seed N] [--first-start] [--online]";

    public int Run(string[] args)
    {
        if (args is not [var file, ..] || !File.Exists(file))
            throw new PlaytestException($"usage: playtest {Usage}");

        using var game = new GameSession(args.Option("--home"), args.Option("--seed", 1));
        game.Host.IsNetworkReachable = args.Contains("--online");
        bool returning = !args.Contains("--first-start");
        if (returning)
            game.SkipFirstStart();
        game.Boot();
        if (returning)
            game.WaitUntilLoaded();

        foreach (var (index, line) in File.ReadAllLines(file).Index())
        {
            try
            {
                Play(game, line.Trim());
            }
            catch (Exception failure) when (failure is PlaytestException or FormatException)
            {
                throw new PlaytestException($"{file}({index + 1}): {failure.Message}");
            }
        }
        game.ExpectNoErrors();
        return 0;
    }

    static void Play(GameSession game, string line)
    {
        switch (Word().Matches(line).Select(match => match.Value).ToArray())
        {
            case [] or [['#', ..], ..]:
                break;
            case ["tap", var path]:
                game.Tap(path);
                break;
            case ["drag", var path, var dx, var dy]:
                game.Drag(path, float.Parse(dx), float.Parse(dy));
                break;
            case ["hold", var path, var seconds]:
                game.Hold(path, float.Parse(seconds));
                break;
            case ["type", _, ..]:
                game.Type(line["type ".Length..]);
                break;
            case ["wait", var seconds]:
                game.Wait(float.Parse(seconds));
                break;
            case ["shot", var picture]:
                game.Shot(picture);
                break;
            case ["dump"]:
                Console.Write(Screen.Dump());
                break;
            default:
                throw new PlaytestException($"not a command: {line}");
        }
    }

    [GeneratedRegex("""(?:"[^"]*"|\S)+""")]
    private static partial Regex Word();
}
