/*
 * Checks the shop button before, during and after a camera focus: it cannot be pressed while the
 * camera is away, and afterwards returns to its earlier state, pressable only if the tutorial is
 * over.
 */
namespace Orvane.Tests;

public class MainMenuTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACameraTourHidesTheMenuAndBringsItBackOnlyAfterTheTutorial(bool isTutorialOver)
    {
        using var game = isTutorialOver ? MetaSteps.StartWithMenu() : TestGame.Start();
        Assert.Equal(isTutorialOver, game.CanPress(game.Menu._shopButton));

        MainCamera.Instance.FocusOnTarget(Vector3.Zero);
        game.RunFor(0.5);
        Assert.False(game.CanPress(game.Menu._shopButton));
        game.RunUntil(() => !MainCamera.Instance.IsFocusing);
        Assert.Equal(isTutorialOver, game.CanPress(game.Menu._shopButton));
    }
}
