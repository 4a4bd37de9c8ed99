namespace Orvane;

/// <summary>How a grade is paid for.</summary>
public enum UpgradeMethod
{
    Cash,
    Ad,
}
