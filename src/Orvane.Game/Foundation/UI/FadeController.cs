namespace Orvane;

/// <summary>The black fade that hides teleports and stage switches.</summary>
public sealed class FadeController : SingletonComponent<FadeController>
{
    public required Image fadeImage;

    public bool IsFading { get; private set; }

    /// <summary>The fade is fully black, so the world behind it would only be drawn to be covered.</summary>
    public bool IsBlack => fadeImage is { Enabled: true, Alpha: >= 1 };

    /// <summary>Locks the character, fades to black, runs an action, fades back and unlocks.</summary>
    public Routine FadeOutAndIn(float fadeDuration, Action? betweenFadeAction)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            IsFading = true;
            PlayerController.Instance.SetPlayerControl(false);
            yield return Wait.For(FadeOut(fadeDuration));
            betweenFadeAction?.Invoke();
            yield return Wait.For(FadeIn(fadeDuration));
            PlayerController.Instance.SetPlayerControl(true);
            IsFading = false;
        }
    }

    public Routine FadeOut(float fadeDuration) => StartRoutine(FadeTo(1, 1 / fadeDuration));

    public Routine FadeIn(float fadeDuration) => StartRoutine(FadeTo(0, -1 / fadeDuration));

    private IEnumerator<Wait> FadeTo(float alpha, float speed)
    {
        while (fadeImage.Alpha != alpha)
        {
            fadeImage.Alpha += speed * Time.Delta;
            yield return Wait.Frame;
        }
    }
}
