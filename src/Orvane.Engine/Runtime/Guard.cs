namespace Orvane.Engine;

/// <summary>Calls into the rules so that an exception is logged and the frame goes on.</summary>
internal static class Guard
{
    public static void Call<T>(T target, Action<T> callback)
    {
        try
        {
            callback(target);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    public static void RaiseEach(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Call(listener, static call => call());
    }
}
