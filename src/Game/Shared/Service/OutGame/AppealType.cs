namespace Shared.Service.OutGame;

/// <summary>What an offer at home opens.</summary>
public enum AppealType
{
    None = 0,
    Shop = 1,
}
