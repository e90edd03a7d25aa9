namespace SampleGameEngine;

/// <summary>What the piggy bank's popup shows.</summary>
public sealed record PiggyBankData(
    int CurrentCoin, int MiddleCapacity, int MaxCapacity, string Description, string Price, int IapId)
{
    public bool IsMax => CurrentCoin >= MaxCapacity;

    /// <summary>How full the gauge is, 0 to 1.</summary>
    public float Rate => ShareOf(CurrentCoin);

    public string CountText => $"{CurrentCoin}/{MaxCapacity}";

    /// <summary>The picture of the bank, below "Sprites/".</summary>
    public string SpritePath =>
        IsMax ? "PiggyBank/full" : CurrentCoin >= MiddleCapacity ? "PiggyBank/half" : "PiggyBank/empty";

    /// <summary>Where an amount lies on the gauge, 0 to 1.</summary>
    public float ShareOf(int coin) => Mathf.InverseLerp(0, MaxCapacity, coin);
}
