using BenchmarkDotNet.Attributes;
using ProjectName.Home.Panels;
using Shared.OutGame.Shop.Scroll;
using Velmora.Engine.UI;
using Velmora.Harness;

namespace Velmora.Bench;

/// <summary>Whole frames of home at rest and of the shop while it scrolls, through OpenGL, of 16 ms at most.</summary>
public class HomeBenchmarks
{
    private const float ScrollPerFrame = 0.02f;

    private TestGame _game = null!;
    private OffscreenFrames _frames = null!;
    private ScrollView _shop = null!;
    private float _scrollSpeed = ScrollPerFrame;

    [GlobalSetup]
    public void ShowHome()
    {
        _game = TestGame.StartAtHome(stage: 24);
        _game.Run(3);
        _frames = new OffscreenFrames();
    }

    [GlobalSetup(Target = nameof(ShopScrolling))]
    public void ShowShop()
    {
        ShowHome();
        _game.OpenPanel(PanelType.Shop);
        _shop = _game.Find<ShopScrollView>()!.Owner.GetInChildren<ScrollView>().First();
    }

    [GlobalCleanup]
    public void Close()
    {
        _frames.Dispose();
        _game.Dispose();
    }

    [Benchmark]
    public void AtRest() => _frames.Step(_game);

    /// <summary>Back and forth over the whole list.</summary>
    [Benchmark]
    public void ShopScrolling()
    {
        var position = _shop.NormalizedPosition + _scrollSpeed;
        _scrollSpeed = position is < 0 or > 1 ? -_scrollSpeed : _scrollSpeed;
        _shop.NormalizedPosition = Math.Clamp(position, 0, 1);
        _frames.Step(_game);
    }
}
