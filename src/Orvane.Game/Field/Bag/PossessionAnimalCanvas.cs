/*
 * Keeps a count and a row for each kind that the current stage lets the character carry, both
 * keyed by the kind's name. A reset builds the rows hidden, and Add and Remove then change the
 * counts at once and show or hide rows. After a catch in play the number on the row lags behind
 * its count: an icon first rises above the character, then flies across the screen into the row,
 * and only then is the number written.
 */
namespace Orvane;

/// <summary>The list of carried kinds at the side of the screen, and the icons that fly into it.</summary>
public sealed class PossessionAnimalCanvas : SingletonComponent<PossessionAnimalCanvas>
{
    private const float RiseHeight = 2.5f;

    /// <summary>A row, with a <see cref="PossessionAnimalPanel"/>.</summary>
    public required Template panelObj;
    public required Node parent;

    /// <summary>The icon that rises above the character: a world canvas with an <see cref="AnimalEffect"/>.</summary>
    public required Template animalEffectObj;

    /// <summary>The icon that flies across the screen: a widget with an <see cref="AnimalEffect"/>.</summary>
    public required Template animalEffect2Obj;

    private readonly Dictionary<string, int> possessionAnimalNumDic = [];
    private readonly Dictionary<string, PossessionAnimalPanel> possessionAnimalPanels = [];

    /// <summary>
    /// Gives every kind of the stage an entry at zero, which Add and Remove rely on: they look
    /// names up unchecked, and a name without an entry throws.
    /// </summary>
    public void ResetPossessionAnimalPanel()
    {
        possessionAnimalNumDic.Clear();
        possessionAnimalPanels.Clear();
        parent.DestroyChildren();
        foreach (var kind in StageManager.Instance.GetCurrentStageData().CarriedAnimals)
        {
            var row = panelObj.Spawn<PossessionAnimalPanel>(parent);
            (row.Node.IsActive, row.icon.Sprite, row.numText.Text) = (false, kind._iconImage, "0");
            (possessionAnimalNumDic[kind.Name], possessionAnimalPanels[kind.Name]) = (0, row);
        }
    }

    public void Add(Animal animal, bool skipUIAnimation)
    {
        // No counts means that no reset has filled the list yet.
        if (possessionAnimalNumDic.Count == 0)
            ResetPossessionAnimalPanel();
        var count = ++possessionAnimalNumDic[animal.Name];
        var row = possessionAnimalPanels[animal.Name];
        // Only the step from 0 to 1 moves a row, so kinds stand in the order in which they were
        // first carried. A kind that ran out and returns goes to the end.
        if (count == 1)
            (row.Node.SiblingIndex, row.Node.IsActive) = (parent.Children.Count, true);

        if (skipUIAnimation)
            row.numText.Text = count.ToString();
        else
            RaiseIcon(row, count);
    }

    public void Remove(string key)
    {
        var count = --possessionAnimalNumDic[key];
        var row = possessionAnimalPanels[key];
        row.numText.Text = count.ToString();
        if (count <= 0)
            row.Node.IsActive = false;
    }

    private void RaiseIcon(PossessionAnimalPanel row, int count)
    {
        var rising = animalEffectObj.Spawn(Player.Instance.Node);
        rising.Get<AnimalEffect>().icon.Sprite = row.icon.Sprite;
        // Rise and pause take a second, in which a reset may destroy the row; hence the check
        // before the second flight.
        new Sequence(rising).Then(rising.MoveLocalYTo(RiseHeight, 0.5f)).Pause(0.5f).OnComplete(() =>
        {
            rising.Destroy();
            if (!row.IsDestroyed)
                FlyIcon(Camera.Main.WorldToScreen(rising.Position), row, count);
        });
    }

    private void FlyIcon(Vector3 from, PossessionAnimalPanel row, int count)
    {
        // The icon is spawned under the row's own icon, so local zero is its goal wherever the row
        // stands in the list.
        var flying = animalEffect2Obj.SpawnAt(from, row.icon.Node);
        flying.Get<AnimalEffect>().icon.Sprite = row.icon.Sprite;
        flying.MoveLocalTo(Vector3.Zero, 1).OnComplete(() =>
        {
            row.icon.Node.Pulse();
            row.numText.Text = count.ToString();
            flying.Destroy();
        });
    }
}
