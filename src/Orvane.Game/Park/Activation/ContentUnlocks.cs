namespace Orvane.Activation;

/// <summary>How the cost pads and the level pads record an unlock. Identifiers are unique across both within a stage.</summary>
internal static class ContentUnlocks
{
    public static string UnlockKey(this GroundPad pad, string activationID) =>
        $"Unlock_Content_Stage{pad.StageNo()}_{activationID}";

    public static void LogUnlock(this GroundPad pad, string activationID) =>
        Analytics.LogEvent("ContentActivation", $"Stage{pad.StageNo()}_Content_{activationID}");
}
