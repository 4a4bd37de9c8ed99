namespace Orvane;

/// <summary>The registry of every stage's customer generator.</summary>
public sealed class CustomerGeneratorTracker : SingletonComponent<CustomerGeneratorTracker>
{
    /// <summary>In stage order.</summary>
    public required IReadOnlyList<CustomerGenerator> _customerGenerators;
}
