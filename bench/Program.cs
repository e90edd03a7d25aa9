/*
 * Picks the program's job by its first argument: the game itself, the stages for MemoryProbe, the
 * budget report or the usage text, each returning at once, and otherwise the benchmarks.
 */
using System.Globalization;
using System.Reflection;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Diagnosers;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.NoEmit;
using Velmora.Bench;
using Velmora.Desktop;

switch (args)
{
    case [StartUpProbe.PlayArgument, .. var gameArguments]:
        DesktopApp.Run(gameArguments, Assembly.GetExecutingAssembly());
        return 0;
    case [MemoryProbe.Argument, .. var counts]:
        var weights = MemoryProbe.PlayStages([.. counts.Select(int.Parse)]);
        // MemoryProbe.PlayStagesApart reads these lines back with the same culture, one weight a
        // line.
        Array.ForEach(weights, weight => Console.WriteLine(weight.ToString(CultureInfo.InvariantCulture)));
        return 0;
    case [BudgetReport.Argument, .. var sections]:
        return BudgetReport.Run(sections);
    case ["--help" or "-h"]:
        Console.WriteLine(BudgetReport.Usage);
        return 0;
}

// In process, so that the benchmarks find the assets and native libraries beside this program.
var config = DefaultConfig.Instance
    .AddJob(Job.ShortRun.WithToolchain(InProcessNoEmitToolchain.Instance))
    .AddDiagnoser(MemoryDiagnoser.Default);

// Without arguments the switcher would ask which benchmarks to run, so a filter that matches all
// is passed.
BenchmarkSwitcher.FromAssembly(Assembly.GetExecutingAssembly())
    .Run(args is [] ? ["--filter", "*"] : args, config);
return 0;
