namespace Orvane;

/// <summary>A panel that a <see cref="CanvasDisplayer"/> can open.</summary>
public interface IUI
{
    void Show();

    void Hide();
}
