namespace Velmora3DEngine.Tutorial;

/// <summary>The things that a popup explains the first time they appear. The names also pick its movie.</summary>
public enum GimmickTutorialType
{
    None = 0,
    Pause = 1,
    Changer = 2,
    Cornerless = 3,
    DoubleArrow = 4,
}
