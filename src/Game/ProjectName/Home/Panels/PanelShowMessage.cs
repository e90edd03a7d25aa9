namespace ProjectName.Home.Panels;

/// <summary>A panel has become the current one.</summary>
public sealed record PanelShowMessage(PanelType Type);
