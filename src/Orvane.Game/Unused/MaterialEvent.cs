namespace Orvane;

/// <summary>Receives the material of a newly selected language.</summary>
public delegate void MaterialEvent(Material material);
