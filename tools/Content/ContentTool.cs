/*
 * Run takes the --env option out of the arguments, matches what is left against the commands and
 * turns the outcome into an exit code. Generate writes the stage tables from the plans, Check
 * prints what MasterCheck finds, and Pack calls Check first and goes on only with sound tables.
 * Pack also asks FindOthersUnder whether a new version master would affect other environments in
 * the target, and this has to happen before the first file is written. Commands print through the
 * writer they are given, and Report joins the last message to the exit code.
 */
using Shared.API;
using Shared.Config;
using Shared.Database.Game;
using Shared.Database.Master;
using Velmora.Content.Checks;
using Velmora.Content.Generation;
using Velmora.Content.Planning;
using Velmora.Platform;
using Velmora.Platform.Content;

namespace Velmora.Content;

/// <summary>The authoring tool's commands.</summary>
public static class ContentTool
{
    private const string Usage = """
        Usage, from the repository's root: dotnet run -c Release --project tools/Content -- COMMAND

          generate [MASTER]             writes the stage tables from tools/Content/Planning
          check [MASTER]                reports whatever is unsolvable, dangling or missing
          pack OUT [MASTER [SCRAMBLE]] [--env ENV]
                                        checks, then writes the files of a content server to OUT

        MASTER is the folder of the tables, content/master by default. SCRAMBLE is the players' scrambling value,
        0 to 255, where it is not the default one. ENV is the environment of the game master, as the players'
        remote configuration names it in masterEnv: prd by default, stg, or testA to testQ. The version master
        always lies in prd, where every player reads it, so every environment in OUT is packed from one MASTER:
        pack refuses to change a version master that the game masters of other environments there go with.
        """;

    private const string PackedEnvironments =
        "--env takes prd, stg or testA to testQ, the environments that have a game master.";

    private const string EnvironmentOption = "--env";

    /// <summary>
    /// The path is relative, so it is found only when the tool is started from the repository's
    /// root.
    /// </summary>
    private const string DefaultMaster = "content/master";

    /// <summary>Runs one command and returns the exit code: 1 for faulty content, 2 for a faulty command.</summary>
    public static int Run(string[] args, TextWriter output)
    {
        var environment = MasterEnvType.prd;
        if (Array.IndexOf(args, EnvironmentOption) is var option and >= 0)
        {
            // The option belongs to pack alone and needs a value after it; with any other command,
            // or as the last argument, it brings up the usage.
            if (args is not ["pack", ..] || args.ElementAtOrDefault(option + 1) is not { } name)
            {
                return Report(output, Usage, exitCode: 2);
            }

            if (FindRefusal(name, out environment) is { } refusal)
            {
                return Report(output, $"{refusal} {PackedEnvironments}", exitCode: 2);
            }

            // Option and value are both cut out, so the patterns below can go by position: pack
            // out --env stg content/master becomes pack out content/master.
            args = [.. args[..option], .. args[(option + 2)..]];
        }

        try
        {
            // Each pattern also fixes the number of arguments, so one too many falls through to
            // the usage. So does a scrambling value that is no byte, such as 256.
            return args switch
            {
                ["--help"] or ["-h"] or ["help"] => Report(output, Usage, exitCode: 0),
                ["generate"] or ["generate", _] => Generate(Master(1), output),
                ["check"] or ["check", _] => Check(Master(1), output),
                ["pack", _] or ["pack", _, _] =>
                    Pack(Master(2), args[1], new Settings().MasterScrambleValue, environment, output),
                ["pack", var target, _, var text] when byte.TryParse(text, out var scramble) =>
                    Pack(Master(2), target, scramble, environment, output),
                _ => Report(output, Usage, exitCode: 2),
            };
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            // These types stand for content or files that cannot be used and give exit code 1. Any
            // other exception passes through with its stack trace.
            return Report(output, error.Message, exitCode: 1);
        }

        // The folder is optional, and a position past the end gives the default. The function
        // reads args after the option has been cut out.
        MasterFolder Master(int position) => new(args.ElementAtOrDefault(position) ?? DefaultMaster);
    }

    private static int Generate(MasterFolder master, TextWriter output)
    {
        var plans = LevelPlan.ReadAll();
        // The stages are generated in parallel, and AsOrdered keeps them in the order of the
        // plans, by which Zip pairs them below.
        var stages = plans.AsParallel().AsOrdered().Select(StageGenerator.Generate).ToList();
        foreach (var (plan, stage) in plans.Zip(stages))
        {
            var outcome = stage?.Figures.ToString() ?? "the solid has no room for this plan";
            output.WriteLine($"{plan.Level,3} {plan.Solid.Name,-12} {plan.Difficulty.Name,-7} {outcome}");
        }

        // This comes after the loop, so the listing shows the outcome of every plan before the
        // command gives up. One plan without room stops both tables from being written, which
        // keeps the stages and their order in step; the stage! below relies on it too.
        if (stages.Contains(null))
        {
            return Report(output, "Nothing was written.", exitCode: 1);
        }

        master.Write(new StageNormalDAO(), stages.Select(stage => stage!.Row));
        master.Write(new StageNormalOrderDAO(), plans.Select(OrderRows.For));
        return 0;
    }

    /// <summary>
    /// The result is 0 only when there is no problem at all, and Pack uses it as its permission to
    /// go on.
    /// </summary>
    private static int Check(MasterFolder master, TextWriter output)
    {
        var problems = MasterCheck.Run(master);
        problems.ForEach(output.WriteLine);
        return problems.Count == 0
            ? Report(output, "The master data is sound.", exitCode: 0)
            : Report(output, $"Problems: {problems.Count}", exitCode: 1);
    }

    /// <summary>Why the environment named cannot be packed for, as only those that have a game master can.</summary>
    private static string? FindRefusal(string name, out MasterEnvType environment)
    {
        // TryParse also accepts digits, so IsDefined is needed to turn away a number that belongs
        // to no member. Case counts: STG is refused where stg is accepted.
        if (!Enum.TryParse(name, ignoreCase: false, out environment) || !Enum.IsDefined(environment))
        {
            return $"{name} is no environment.";
        }

        return URL.HasGameMaster(environment) ? null : $"{name} has no game master to pack.";
    }

    private static int Pack(
        MasterFolder master, string target, byte scramble, MasterEnvType environment, TextWriter output)
    {
        if (Check(master, output) != 0)
        {
            return 1;
        }

        var packer = new MasterPacker(master.Path, scramble);
        var versionMaster = packer.PackVersionMaster();
        // A name in the result means that replacing the version master would reach players of
        // another environment. Nothing has been written yet at this point, so the target stays as
        // it was.
        if (FindOthersUnder(target, environment, versionMaster, scramble) is { Length: > 0 } others)
        {
            return Report(
                output,
                $"Nothing was written: the version master in {target} would change, and the players of {others}, " +
                "whose game masters lie there, read it too. Pack every environment from one master folder, into a " +
                "new folder.",
                exitCode: 1);
        }

        var gameMaster = MasterType.Game.ToString().ToLowerInvariant();
        // Each released version gets a file of its own, and the release decides only its name.
        // Check has made sure that there is at least one row and that each version can be parsed.
        foreach (var release in master.Read().Version.ReleasedMaster.Values)
        {
            Write(environment, URL.GameMasterName(environment, gameMaster, release.AppVersion), packer.PackGameMaster());
        }

        // Written last, so that a player who reads the new version master finds the game master that it names.
        Write(MasterEnvType.prd, URL.VersionMasterName, versionMaster);
        return 0;

        // An existing file is overwritten and missing folders are created. The path is printed
        // after the write, so each path in the output is a file that was written in full.
        void Write(MasterEnvType folderEnvironment, string name, byte[] archive)
        {
            var file = FileOf(target, folderEnvironment, name);
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllBytes(file, archive);
            output.WriteLine(file);
        }
    }

    /// <summary>
    /// Writing and searching share this layout: the folder directly above a file carries the
    /// environment's name, and FindOthersUnder reads it back from there. Change both together.
    /// </summary>
    private static string FileOf(string target, MasterEnvType environment, string name) =>
        Path.Combine(target, URL.PROJECT_NAME, "master", environment.ToString(), name + MasterArchive.Extension);

    /// <summary>
    /// The other environments whose game masters lie in the target beside a version master that differs from this
    /// one; empty where the version master stays as it is.
    /// </summary>
    private static string FindOthersUnder(string target, MasterEnvType environment, byte[] versionMaster, byte scramble)
    {
        var existing = FileOf(target, MasterEnvType.prd, URL.VersionMasterName);
        // The unpacked texts are compared, not the bytes, so a difference in the packing alone
        // does not count as a change. Without an existing version master there is nothing to
        // change, and the answer is empty.
        if (!File.Exists(existing) || Unpacked(File.ReadAllBytes(existing)) == Unpacked(versionMaster))
        {
            return "";
        }

        var folder = Path.Combine(target, URL.PROJECT_NAME, "master");
        // The version master itself is left out, since it lies in prd and would otherwise make prd
        // appear whenever another environment is packed. Packing stg into a target with game
        // masters in prd, stg and testA gives "prd, testA".
        var others = Directory.EnumerateFiles(folder, "*" + MasterArchive.Extension, SearchOption.AllDirectories)
            .Where(file => file != existing)
            .Select(file => Path.GetFileName(Path.GetDirectoryName(file))!)
            .Where(folder => folder != environment.ToString())
            .Distinct()
            .Order(StringComparer.Ordinal);
        return string.Join(", ", others);

        string? Unpacked(byte[] archive)
        {
            try
            {
                return MasterArchive.Unpack(archive, scramble);
            }
            catch (InvalidDataException)
            {
                // An existing archive that cannot be unpacked, for instance with this scrambling
                // value, becomes null. That differs from the new text, so it is treated as a
                // change.
                return null;
            }
        }
    }

    /// <summary>
    /// Handing back the exit code lets a caller print its last message and return in one
    /// expression.
    /// </summary>
    private static int Report(TextWriter output, string message, int exitCode)
    {
        output.WriteLine(message);
        return exitCode;
    }
}
