namespace Orvane.Engine;

/// <summary>A value that tells its subscribers what it is when they subscribe, and again whenever it changes.</summary>
public sealed class Observable<T>(T initial) : IObservableValue<T>
{
    private Action<T>? subscribers;

    public T Value
    {
        get;
        set
        {
            if (EqualityComparer<T>.Default.Equals(field, value))
                return;
            field = value;
            subscribers?.Invoke(value);
        }
    } = initial;

    public void Subscribe(Action<T> subscriber)
    {
        subscribers += subscriber;
        subscriber(Value);
    }

    public void Unsubscribe(Action<T> subscriber) => subscribers -= subscriber;
}
