namespace Orvane;

/// <summary>Records where an install came from.</summary>
public interface IAttributionService
{
    void Connect(string apiKey);
}
