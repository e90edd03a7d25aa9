using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace ProjectName.InGame;

/// <summary>A tall button that says what the player gets above what it costs.</summary>
internal static class OfferButton
{
    public static KitButton ForCoins(Component gain, Label price) =>
        Build(Tone.Go, gain, Kit.Row(Kit.Icon("Item/coin", 40), price).Spaced(8)).Named(nameof(ForCoins));

    public static KitButton ForAd(Component gain) =>
        Build(Tone.Gold, gain, Kit.Icon("Icon/video", 46)).Named(nameof(ForAd));

    private static KitButton Build(Tone tone, Component gain, Component cost) =>
        Kit.Button(tone, Kit.Column(gain, cost.Height(46)).Spaced(0)).Height(126);
}
