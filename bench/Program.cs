using System.Reflection;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Diagnosers;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.NoEmit;
using Velmora.Bench;
using Velmora.Desktop;

if (args is [StartUpProbe.PlayArgument, .. var gameArguments])
{
    DesktopApp.Run(gameArguments, Assembly.GetExecutingAssembly());
    return;
}

// In process, so that the benchmarks find the assets and native libraries beside this program.
var config = DefaultConfig.Instance
    .AddJob(Job.ShortRun.WithToolchain(InProcessNoEmitToolchain.Instance))
    .AddDiagnoser(MemoryDiagnoser.Default);

BenchmarkSwitcher.FromAssembly(Assembly.GetExecutingAssembly())
    .Run(args is [] ? ["--filter", "*"] : args, config);
