namespace Orvane;

/// <summary>A second analytics service, which gathers its figures by itself once it is started.</summary>
public interface IPlayStatistics
{
    void Initialize();
}
