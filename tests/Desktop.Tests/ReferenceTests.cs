using System.Reflection;
using Mono.Cecil;
using Mono.Cecil.Cil;
using NetArchTest.Rules;
using Velmora.Game;
using Velmora.Platform;

namespace Velmora.Desktop.Tests;

public sealed class ReferenceTests
{
    private static readonly Assembly Game = typeof(GameApp).Assembly;

    [Fact]
    public void References_run_one_way_and_only_the_desktop_touches_the_window_and_OpenGL()
    {
        Assembly[] layers = [typeof(Runtime).Assembly, typeof(Settings).Assembly, Game, typeof(DesktopApp).Assembly];
        for (var i = 0; i < layers.Length - 1; i++)
        {
            string?[] barred =
                [.. layers[(i + 1)..].Select(above => above.GetName().Name), "SDL3-CS", "Silk.NET.OpenGL"];
            Assert.DoesNotContain(layers[i].GetReferencedAssemblies(), reference => barred.Contains(reference.Name));
        }
    }

    /// <summary>
    /// SDL and the drivers allow the window and its OpenGL context on the main thread only, and only the desktop layer
    /// reaches them: so it hands no work to another thread, and so every call into them runs on the main thread.
    /// </summary>
    [Fact]
    public void The_desktop_layer_hands_no_work_to_another_thread()
    {
        string[] barred = ["System.Threading.Thread::.ctor", "System.Threading.Tasks.Task::Run",
            "System.Threading.Tasks.TaskFactory::StartNew", "System.Threading.ThreadPool::", "System.Threading.Timer::.ctor",
            "System.Threading.Tasks.Parallel::"];
        using var desktop = ModuleDefinition.ReadModule(typeof(DesktopApp).Assembly.Location);
        var handing = desktop.GetTypes()
            .SelectMany(type => type.Methods)
            .Where(method => method.HasBody)
            .SelectMany(method => method.Body.Instructions
                .Where(instruction => instruction.OpCode.FlowControl == FlowControl.Call)

                // A call through a native function pointer names no method, and reaches no thread of .NET.
                .Select(instruction => instruction.Operand)
                .OfType<MethodReference>()
                .Select(called => called.FullName)
                .Where(called => barred.Any(call => called.Contains(" " + call, StringComparison.Ordinal)))
                .Select(called => $"{method.FullName} calls {called}"));

        Assert.Empty(handing);
    }

    [Theory]
    [InlineData(@"^Velmora3DEngine\.(Define|Voxel|Logic|Data|Core)$", "Scenes", "Rendering", "Physics", "UI")]
    [InlineData(@"^Shared\.(Database|Service)\b", "UI", "Rendering")]
    public void The_rules_touch_no_scene_and_the_services_hold_no_UI(string namespaces, params string[] engineParts)
    {
        var types = Types.InAssembly(Game).That().ResideInNamespaceMatching(namespaces);
        var result = types.ShouldNot()
            .HaveDependencyOnAny([.. engineParts.Select(part => $"Velmora.Engine.{part}")])
            .GetResult();

        Assert.NotEmpty(types.GetTypes());
        Assert.Empty(result.FailingTypeNames ?? []);
    }
}
