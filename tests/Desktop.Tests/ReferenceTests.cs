using System.Reflection;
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
