/*
 * Platforms that Device tells apart, falling back to Linux.
 */
namespace Sollum.Engine;

public enum DevicePlatform
{
    Linux,
    Windows,
    MacOS,
    Android,
    IOS,
}
