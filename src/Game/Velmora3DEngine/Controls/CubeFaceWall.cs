namespace Velmora3DEngine.Controls;

/// <summary>Marks the collider of the solid's faces, behind which no arrow can be tapped.</summary>
public sealed class CubeFaceWall : Component;
