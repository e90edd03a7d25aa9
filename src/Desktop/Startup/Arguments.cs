/*
 * Turns the command-line words into an immutable record, which Parse builds up by copying it once
 * per option. Options come in any order, and a repeated one overwrites its earlier value. Unknown
 * words and missing values end in a StartupException, while help and version are only flagged for
 * the caller to act on.
 */
namespace Velmora.Desktop.Startup;

/// <summary>The command line.</summary>
internal sealed record Arguments
{
    private const string Usage = """
        Usage: Velmora3D [--data-dir DIR] [--dev] [--scene NAME] [--help] [--version]

          --data-dir DIR   keep the save, settings and logs in DIR
          --dev            switch on the developer menu
          --scene NAME     start in this scene
          --help           show this text
          --version        show the version
        """;

    public string? DataDirectory { get; private init; }

    public bool IsDeveloperMode { get; private init; }

    public string? Scene { get; private init; }

    public bool ShowsHelp { get; private init; }

    public bool ShowsVersion { get; private init; }

    /// <summary>The usage, and the scenes that <c>--scene</c> takes.</summary>
    public static string Help(IEnumerable<string> scenes) => $"""
        {Usage}

        The scenes of --scene. Loading is the start-up, which InGame and Home_OutGame follow; the others start alone,
        without the services or the save:
          {string.Join("\n  ", scenes)}
        """;

    public static Arguments Parse(IEnumerable<string> words)
    {
        var arguments = new Arguments();
        var rest = new Queue<string>(words);
        // TakeValue draws from the same queue, so an option's value is gone before the loop reads
        // its next word: "--scene Home --dev" sets Scene to "Home", then the developer flag.
        while (rest.TryDequeue(out var word))
        {
            arguments = word switch
            {
                "--data-dir" => arguments with { DataDirectory = TakeValue(word, rest) },
                "--dev" => arguments with { IsDeveloperMode = true },
                "--scene" => arguments with { Scene = TakeValue(word, rest) },
                "--help" => arguments with { ShowsHelp = true },
                "--version" => arguments with { ShowsVersion = true },
                _ => throw new StartupException($"The argument \"{word}\" is unknown; --help lists the known ones."),
            };
        }

        return arguments;
    }

    /// <summary>
    /// An empty word, or one that starts with two dashes, is refused as a value, so "--data-dir
    /// --dev" fails instead of taking "--dev" for a folder; "-x" would pass.
    /// </summary>
    private static string TakeValue(string option, Queue<string> rest) =>
        rest.TryDequeue(out var value) && value.Length > 0 && !value.StartsWith("--", StringComparison.Ordinal)
            ? value
            : throw new StartupException($"The argument {option} needs a value.");
}
