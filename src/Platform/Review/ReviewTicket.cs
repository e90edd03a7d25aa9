namespace Velmora.Platform.Review;

/// <summary>The store's leave to launch its review flow once.</summary>
public sealed class ReviewTicket;
