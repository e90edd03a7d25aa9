/*
 * Issues a ticket for a review, then holds its launch open until Close is called.
 */
namespace Velmora.Platform.Review;

/// <summary>A review dialog whose rating goes nowhere.</summary>
public sealed class LocalReviewFlow(StandInSettings settings) : IReviewFlow
{
    private readonly ReactiveProperty<bool> _isOpen = new();
    private ReviewTicket? _issued;

    public ReadOnlyReactiveProperty<bool> IsOpen => _isOpen;

    public async Task<ReviewTicket?> Request() => _issued = await settings.Review.Answer() ? new ReviewTicket() : null;

    public async Task Launch(ReviewTicket ticket)
    {
        // The ticket is spent before the wait, so launching it again ends at once without opening
        // the dialog.
        if (ticket == _issued)
        {
            _issued = null;
            // Must come before the wait, which would otherwise end immediately.
            _isOpen.Value = true;
            await Wait.While(() => _isOpen.Value, Runtime.Current.Lifetime);
        }
    }

    public void Close() => _isOpen.Value = false;
}
