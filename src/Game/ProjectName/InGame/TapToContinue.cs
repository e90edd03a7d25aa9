using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace ProjectName.InGame;

/// <summary>An unseen button over a whole popup, with a line near the bottom that says so.</summary>
internal static class TapToContinue
{
    public static Button Build()
    {
        var line = Kit.Text("Tap to continue").CenteredAt(Anchor.Center, 0, -440);
        line.FadeTo(0.55f, 0.8f, Ease.InOutSine).Loop(mode: LoopMode.Yoyo);
        return Kit.Tappable(Kit.Layer(line)).Do(button => button.HasFeedback = false);
    }
}
