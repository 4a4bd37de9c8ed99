namespace Orvane;

/// <summary>Stages are numbered from 1, and each stage's root node is named by its number.</summary>
public static class StageNumbers
{
    /// <summary>The number of the stage that a component stands in.</summary>
    public static int StageNo(this Component component) => int.Parse(component.Node.TopLevel.Name);

    /// <summary>A stage's entry in a table, or a fallback for a stage that the table does not cover.</summary>
    public static int ForStage(this IReadOnlyList<int> table, int stageNo, int fallback = 0) =>
        stageNo >= 1 && stageNo <= table.Count ? table[stageNo - 1] : fallback;
}
