namespace Shared.Database.Base;

/// <summary>
/// Marks a column that counts what the player holds or has used up. No change of the game makes one negative, so a
/// save edited by hand that holds one below zero loads it as 0.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class HeldCountAttribute : Attribute;
