namespace Sollum.Client;

/// <summary>Server addresses from the remote configuration. Endpoints always come from <see cref="ServerConfig"/> instead.</summary>
public sealed class RemoteServerData
{
    public string LoginIPAddresses = "";
    public string VersionIPAddresses = "";
    public string DownloadBaseURLs = "";
    public string TestServerName = ClientConfig.Current.Servers.TestServerName;
    public string TestServerIP = "";
    public short TestServerPort = 19003;
    public bool IsTestData;

    /// <summary>Always no address, so that whoever can change the document cannot redirect logins.</summary>
    public (string Host, int Port) GetIPAdressPort(string addresses, int defaultPort) => ("", 0);

    public (string Host, int Port) GetLoginIpAddressPort() => GetIPAdressPort(LoginIPAddresses, ServerConfig.LoginPort);

    public (string Host, int Port) GetVersionIpAddressPort() =>
        GetIPAdressPort(VersionIPAddresses, ServerConfig.VersionPort);
}
