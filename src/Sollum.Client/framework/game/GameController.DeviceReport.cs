namespace Sollum.Client;

public partial class GameController
{
    private const float DeviceReportInterval = 900;

    private float _deviceInfoTimer;

    /// <summary>Sends the report when it is due. One that falls due outside the game is skipped.</summary>
    public void SendDeviceInfo()
    {
        if (Time.Scaled < _deviceInfoTimer)
            return;
        _deviceInfoTimer = Time.Scaled + DeviceReportInterval;
        SendDeviceInfoPacket();
    }

    /// <summary>Tells the game server about the screen and the hardware.</summary>
    public void SendDeviceInfoPacket()
    {
        if (!IsPlaying || UISettingsQualityPanel.instance is not { } settings)
            return;
        var quality = settings.QualityValueChanger.Value;
        const bool vibrates = false,
            hasMultiview = false;
        var (current, largest) = (Screen.Resolution, Screen.LargestResolution);
        GameClientController.Send(
            GameOpcodes.DeviceReport,
            current.Width,
            current.Height,
            largest.Width,
            largest.Height,
            Screen.Width,
            Screen.Height,
            quality,
            (int)Battery.State,
            Battery.Level,
            Device.OperatingSystem,
            Device.ProcessorCount,
            Device.ProcessorMegahertz,
            Device.ProcessorName,
            vibrates,
            hasMultiview
        );
    }
}
