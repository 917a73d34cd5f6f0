namespace Sollum.Client;

/// <summary>Saves a picture as a PNG screenshot named by the local date and time, in ./ScreenShots.</summary>
public sealed class CustomSSManager : Component
{
    /// <summary>The file's name for a moment: ScreenShot_2025_3_3 9_5_0.png.</summary>
    public static string FileName(DateTime at) =>
        $"ScreenShot_{at.Year}_{at.Month}_{at.Day} {at.Hour}_{at.Minute}_{at.Second}.png";

    /// <summary>Writes the picture, and gives its path.</summary>
    public string Save(Texture texture)
    {
        var png = texture.EncodePng();
        Directory.CreateDirectory("./ScreenShots");
        var path = Path.Combine("./ScreenShots", FileName(Time.LocalNow));
        File.WriteAllBytes(path, png);
        return path;
    }
}
