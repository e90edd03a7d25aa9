namespace Shared.Service;

/// <summary>Arithmetic for the amounts that a player holds.</summary>
internal static class Balance
{
    /// <summary>The sum, which stops at zero and at the largest amount instead of wrapping around.</summary>
    public static int Add(int held, int amount) => (int)Math.Clamp((long)held + amount, 0, int.MaxValue);
}
