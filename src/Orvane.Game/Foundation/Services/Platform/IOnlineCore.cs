namespace Orvane;

/// <summary>The platform's online services, which the game starts and does not wait for.</summary>
public interface IOnlineCore
{
    void Start(string environment);
}
