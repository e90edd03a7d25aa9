/*
 * Lays out a read-only snapshot of the service: three yes-or-no flags, then one row for each of
 * its slots. The values go into the dialog as plain text while it is being built, so an open page
 * does not follow later changes. The Done button only sets the service's IsDebuggerOpen to false.
 */
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;
using Velmora.Platform.Screens;

namespace Velmora.Platform.Ads;

/// <summary>The test ad service's debugger: its flags, and what it holds for each format.</summary>
public sealed class AdStatusPage : StandInScreen
{
    public static AdStatusPage Build(LocalAds ads) => Kit.View<AdStatusPage>(_ => Dialog(
        "Test ad service: status",
        Kit.Column([
            Fact("Started", ads.IsInitialized),
            Fact("User consent", ads.HasUserConsent),
            Fact("Do not sell", ads.DoNotSell),
            .. ads.Slots.Select(Slot),
        ]).Spaced(10).FillWidth(),
        OnClick(Kit.Button("Done", Tone.Neutral), () => ads.IsDebuggerOpen.Value = false)));

    private static LineLayout Fact(string name, bool isSet) =>
        Kit.Well(Kit.Title(name, 26), Kit.Spacer(), Kit.Title(isSet ? "Yes" : "No", 26).Colored(Palette.SoftInk));

    /// <summary>
    /// A full-screen slot reads "Empty" again once its ad has been asked to show, because showing
    /// uses the ad up, while its shown count goes up.
    /// </summary>
    private static LineLayout Slot(AdSlot slot) => Kit.Well(
        Kit.Column(
            Kit.Title($"{slot.Format}", 26),
            Kit.Note(slot.AdUnitId.Length > 0 ? $"Unit {slot.AdUnitId}" : "No unit", 19).Aligned(Anchor.Left),
            Kit.Note($"{slot.Requests} requested, {slot.Impressions} shown", 19).Aligned(Anchor.Left))
            .Spaced(0).Aligned(Anchor.Left).FillWidth(),
        slot.IsLoaded ? Kit.Title("Ready", 26).Colored(Tone.Go.Lip) : Kit.Title("Empty", 26).Colored(Palette.SoftInk));
}
