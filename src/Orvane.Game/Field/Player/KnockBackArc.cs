namespace Orvane;

/// <summary>The arc on which the guardian throws an intruder back to the rare-animal area's start.</summary>
public static class KnockBackArc
{
    private const float Height = 6;
    private const float Duration = 2;

    public static IEnumerator<Wait> Fly(Node intruder)
    {
        var (start, target) = (intruder.Position, RareAnimalArea.Instance.GetTransform().Position);
        for (var timer = 0f; timer < Duration; timer += Time.Delta)
        {
            var progress = timer / Duration;
            intruder.Position = Vector3.Lerp(start, target, progress).Raised(MathF.Sin(progress * MathF.PI) * Height);
            yield return Wait.Frame;
        }

        intruder.Position = target;
    }
}
