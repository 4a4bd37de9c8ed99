/*
 * Passes the key set on the component to the attribution service once AdManager's network callback
 * calls Connect; in the sandbox, or with a null or empty key, that call does nothing.
 */
namespace Orvane;

/// <summary>Connects install attribution, in production only and only with a key.</summary>
public sealed class AttributionManager : SingletonComponent<AttributionManager>
{
    public required Enviroment enviroment;
    public required string androidApiKey;

    public enum Enviroment
    {
        Sandbox,
        Production,
    }

    public string GetPlatformApiKey() => androidApiKey;

    public void Connect()
    {
        if (enviroment == Enviroment.Production && GetPlatformApiKey() is { Length: > 0 } apiKey)
            Run.Service<IAttributionService>().Connect(apiKey);
    }

    protected override void OnCreate() => Node.KeepAcrossScenes();
}
