using Shared.Database.Master;

namespace Shared.Database.Game;

/// <summary>The table of <see cref="ParameterDTO"/>.</summary>
public sealed class ParameterDAO() : KeywordDAO<ParameterDTO>("parameter", row => row.Keyword);
