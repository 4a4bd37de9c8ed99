namespace Orvane.Desktop;

/// <summary>Draws the graphics that screen and world canvases have in common.</summary>
internal sealed class GraphicPainter(ImagePainter images, LabelPainter labels)
{
    public void Draw(Graphic graphic, in Sheet sheet)
    {
        if (sheet.Fade(graphic.Color).A <= 0)
            return;
        if (graphic is Image image)
            images.Draw(image, sheet);
        else if (graphic is Label label)
            labels.Draw(label, sheet);
    }

    /// <summary>
    /// Has what the graphics show painted and put where drawing them will find it, without drawing them. What is missing is
    /// started on every core at once, and then each is waited for in turn.
    /// </summary>
    public void Ready(List<(Graphic Graphic, Sheet Sheet)> shown)
    {
        foreach (var (graphic, sheet) in shown)
            Foresee(graphic, sheet);
        foreach (var (graphic, sheet) in shown)
            Ready(graphic, sheet);
    }

    /// <summary>Has what a graphic shows painted on other threads, ready for when it is first drawn.</summary>
    public void Foresee(Graphic graphic, in Sheet sheet)
    {
        if (graphic is Image image)
            images.Foresee(image, sheet);
        else if (graphic is Label label)
            labels.Foresee(label);
    }

    private void Ready(Graphic graphic, in Sheet sheet)
    {
        if (sheet.Fade(graphic.Color).A <= 0)
            return;
        if (graphic is Image image)
            images.Ready(image, sheet);
        else if (graphic is Label label)
            labels.Ready(label);
    }
}
