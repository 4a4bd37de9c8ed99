/*
 * Holds the totals of a series of kills and words them as a report, whose last sentence is fixed,
 * so print it only after every load has succeeded.
 */
namespace Orvane.Playtest;

/// <summary>What a series of kills found.</summary>
public sealed record KillFigures(int Kills, int DuringAWrite, int LeftTheNewSave, int LeftADraft, int Saves, TimeSpan Took)
{
    public override string ToString() =>
        $"{Kills} kills in {Took.TotalSeconds:0} s, after {Saves} saves in all. {DuringAWrite} came while a change was being "
        + $"saved, and {LeftTheNewSave} of those left it saved already; {LeftADraft} left a draft beside the save. "
        + "Every time, the save loaded whole with all that had been saved before.";
}
