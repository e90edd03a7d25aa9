namespace Velmora.Sounds;

/// <summary>Pitches in hertz, all from one pentatonic scale so that effects that overlap stay in tune.</summary>
public static class Notes
{
    public const double C4 = 261.63;
    public const double E4 = 329.63;
    public const double G4 = 392.00;
    public const double A4 = 440.00;
    public const double C5 = C4 * 2;
    public const double E5 = E4 * 2;
    public const double G5 = G4 * 2;
    public const double A5 = A4 * 2;
    public const double C6 = C4 * 4;
    public const double E6 = E4 * 4;
    public const double G6 = G4 * 4;
    public const double A6 = A4 * 4;
    public const double C7 = C4 * 8;
}
