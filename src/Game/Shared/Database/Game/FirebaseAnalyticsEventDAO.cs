using Shared.Database.Master;

namespace Shared.Database.Game;

/// <summary>The table of <see cref="FirebaseAnalyticsEventDTO"/>.</summary>
public sealed class FirebaseAnalyticsEventDAO()
    : KeywordDAO<FirebaseAnalyticsEventDTO>("firebase_analytics_event", row => row.Keyword);
