namespace Sollum.Sandbox;

/// <summary>The opcodes of the login server's protocol, in both directions, under the names that the protocol gives them.</summary>
public static class LoginOp
{
    public const ushort Login = 1;
    public const ushort OTP = 5;
    public const ushort ChangePassword = 6;
    public const ushort PlatformLogin = 7;
    public const ushort DeleteAccount = 8;
    public const ushort PatternPackets = 9;
    public const ushort ServerList = 15;
    public const ushort NewsList = 16;
    public const ushort Showcase = 17;
    public const ushort AddressTable = 18;
    public const ushort PopupPackets = 740;
    public const ushort MessageBox = 15000;
}
