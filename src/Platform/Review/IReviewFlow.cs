namespace Velmora.Platform.Review;

/// <summary>The store's in-app review. The game never learns what the player did in it.</summary>
public interface IReviewFlow
{
    /// <summary>Asks the store for a review flow; null when it reports an error.</summary>
    Task<ReviewTicket?> Request();

    /// <summary>Shows the flow, and ends when it is closed.</summary>
    Task Launch(ReviewTicket ticket);
}
