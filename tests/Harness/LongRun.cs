namespace Velmora.Harness;

/// <summary>Whether the long runs are asked for, with VELMORA_LONG=1; without it, tests keep to a short stretch.</summary>
public static class LongRun
{
    public static bool IsOn => Environment.GetEnvironmentVariable("VELMORA_LONG") == "1";
}
