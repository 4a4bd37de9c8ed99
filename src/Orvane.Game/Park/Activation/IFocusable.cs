namespace Orvane;

/// <summary>Something that the camera and a guidance arrow can point out.</summary>
public interface IFocusable
{
    Vector3 FocusPosition { get; }

    /// <summary>Shows an arrow above the focus position, unless one is there already.</summary>
    void ShowIndicator(float heightOffset);

    void RemoveIndicator();
}
