namespace ProjectName.Home.Panels;

/// <summary>A panel is no longer the current one.</summary>
public sealed record PanelHideMessage(PanelType Type);
