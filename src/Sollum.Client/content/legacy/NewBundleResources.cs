using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Sollum.Client;

/// <summary>The legacy resource packs, whose files are named by a hash.</summary>
public sealed partial class NewBundleResources
{
    /// <summary>The MD5 of a lower-cased name as ASCII, in upper-case hexadecimal.</summary>
    public static string GetMD5Hash(string name) =>
        Convert.ToHexString(MD5.HashData(Encoding.ASCII.GetBytes(name.ToLower(CultureInfo.CurrentCulture))));
}
