namespace Orvane.Engine;

/// <summary>The read-only face of an <see cref="Observable{T}"/>.</summary>
public interface IObservableValue<out T>
{
    void Subscribe(Action<T> subscriber);

    void Unsubscribe(Action<T> subscriber);
}
