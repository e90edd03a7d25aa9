/*
 * Builds a dialog with a row of stars and two buttons, and keeps the stars and the submit button
 * so that a tap can update them. Both buttons only close the flow, so the chosen rating is never
 * passed on.
 */
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;
using Velmora.Platform.Screens;

namespace Velmora.Platform.Review;

/// <summary>The test store's request for a rating.</summary>
public sealed class ReviewDialog : StandInScreen
{
    private const int StarCount = 5;

    private readonly List<Image> _stars = [];
    /// <summary>
    /// Assigned while Build puts the view together, and disabled until a star is tapped.
    /// </summary>
    private KitButton _submit = null!;

    public static ReviewDialog Build(LocalReviewFlow flow) => Kit.View<ReviewDialog>(dialog => Dialog(
        "Test review: nothing is published",
        Kit.Icon("Logo/icon", 132),
        Kit.Title("Rate Velmora 3D"),
        Kit.Row([.. Enumerable.Range(1, StarCount).Select(dialog.Star)]).Spaced(10),
        Kit.Row(
            OnClick(Kit.Button("Not now", Tone.Neutral), flow.Close),
            dialog._submit = OnClick(Kit.Button("Submit", Tone.Go), flow.Close).Do(b => b.Interactable = false))
            .FillWidth()));

    /// <summary>
    /// Must be called in rising order of rating, because Rate relies on each star's position in the
    /// list.
    /// </summary>
    private Button Star(int rating)
    {
        var star = Kit.Icon("Star/off", 84).Named($"Star {rating}");
        _stars.Add(star);
        return OnClick(Kit.Tappable(star), () => Rate(rating));
    }

    private void Rate(int rating)
    {
        _submit.Interactable = true;
        foreach (var (index, star) in _stars.Index())
        {
            // Positions start at 0, so a rating of 3 lights stars 0 to 2 and turns off 3 and 4; a
            // lower rating can thus replace a higher one.
            star.Sprite = Kit.Sprite(index < rating ? "Star/on" : "Star/off");
        }
    }
}
