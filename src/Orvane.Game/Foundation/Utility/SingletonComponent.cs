namespace Orvane;

/// <summary>The base of a manager that exists once. It finds, caches and retires the instance, but never makes one.</summary>
public abstract class SingletonComponent<T> : Component
    where T : SingletonComponent<T>
{
    /// <summary>
    /// The manager. It is null, in spite of its type, once the manager has been destroyed or the application has quit: only code
    /// that runs that late has to check.
    /// </summary>
    public static T Instance
    {
        get
        {
            var slot = Run.State<Slot>();
            return slot.isApplicationQuitting ? null! : slot.instance ??= Search()!;
        }
    }

    protected override void OnApplicationQuit() => Retire();

    protected override void OnDestroy() => Retire();

    private static void Retire() => Run.State<Slot>().isApplicationQuitting = true;

    private static T? Search()
    {
        var found = Run.Current.Scenes.Root.FindAll<T>().Find(candidate => candidate.Node.IsActiveInScene);
        if (found is null)
            Log.Error(typeof(T).FullName + "is nothing");
        return found;
    }

    private sealed class Slot
    {
        public T? instance;
        public bool isApplicationQuitting;
    }
}
