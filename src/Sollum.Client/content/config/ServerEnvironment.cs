namespace Sollum.Config;

/// <summary>Which of the two server profiles is in use.</summary>
public enum ServerEnvironment
{
    Local = 0,
    Remote = 1,
}
