using BenchmarkDotNet.Attributes;
using ProjectName.Home.Panels;
using Shared.OutGame.Shop.Scroll;
using Velmora.Engine.UI;
using Velmora.Harness;

namespace Velmora.Bench;

/// <summary>Whole frames of home at rest and of the shop while it scrolls, through OpenGL, of 16 ms at most.</summary>
public class HomeBenchmarks : DrawnGameBenchmarks
{
    private const float ScrollPerFrame = 0.02f;

    private ScrollView _shop = null!;
    private float _scrollSpeed = ScrollPerFrame;

    [GlobalSetup]
    public void ShowHome()
    {
        var game = TestGame.StartAtHome(stage: 24);
        game.Run(3);
        Draw(game);
    }

    [GlobalSetup(Target = nameof(ShopScrolling))]
    public void ShowShop()
    {
        ShowHome();
        Game.OpenPanel(PanelType.Shop);
        _shop = Game.Find<ShopScrollView>()!.Owner.GetInChildren<ScrollView>().First();
    }

    [Benchmark]
    public void AtRest() => Frames.Step(Game);

    /// <summary>Back and forth over the whole list.</summary>
    [Benchmark]
    public void ShopScrolling()
    {
        var position = _shop.NormalizedPosition + _scrollSpeed;
        _scrollSpeed = position is < 0 or > 1 ? -_scrollSpeed : _scrollSpeed;
        _shop.NormalizedPosition = Math.Clamp(position, 0, 1);
        Frames.Step(Game);
    }
}
