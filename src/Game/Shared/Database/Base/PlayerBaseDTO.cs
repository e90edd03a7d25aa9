namespace Shared.Database.Base;

/// <summary>One row of a player table. Its 64-bit fields are times, in seconds of the game's clock.</summary>
public abstract class PlayerBaseDTO : BaseDTO;
