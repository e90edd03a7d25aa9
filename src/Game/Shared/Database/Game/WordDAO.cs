using Shared.Database.Master;

namespace Shared.Database.Game;

/// <summary>The table of <see cref="WordDTO"/>.</summary>
public sealed class WordDAO() : KeywordDAO<WordDTO>("word", row => row.Keyword);
