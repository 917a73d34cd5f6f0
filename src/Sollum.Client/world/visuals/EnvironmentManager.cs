/*
 * Writes nine wind and grass settings into the global shader values at each update, so a changed
 * field takes effect without a restart. The values aren't tied to this object: with two managers,
 * the last to update decides.
 */
namespace Sollum.Client;

/// <summary>Hands a zone's wind to the shaders of its grass and trees.</summary>
public sealed class EnvironmentManager : Component
{
    private const string DebugView = "_WINDDEBUGVIEW_ON";

    public float baseWindPower = 3;
    public float baseWindSpeed = 1;
    public float burstsPower = 0.5f;
    public float burstsSpeed = 5;
    public float burstsScale = 10;
    public float microPower = 0.1f;
    public float microSpeed = 1;
    public float microFrequency = 3;
    public float renderDistance = 30;
    public bool showWind;

    protected override void OnUpdate()
    {
        var globals = Shader.Globals;
        globals.SetFloat("WindPower", baseWindPower);
        globals.SetFloat("WindSpeed", baseWindSpeed);
        globals.SetFloat("WindBurstsPower", burstsPower);
        globals.SetFloat("WindBurstsSpeed", burstsSpeed);
        globals.SetFloat("WindBurstsScale", burstsScale);
        globals.SetFloat("MicroPower", microPower);
        globals.SetFloat("MicroSpeed", microSpeed);
        globals.SetFloat("MicroFrequency", microFrequency);
        globals.SetFloat("GrassRenderDist", renderDistance);
        // The keyword is global too, so it has to be taken out when showWind goes off; otherwise
        // the debug view would stay on.
        if (showWind)
            Shader.GlobalKeywords.Add(DebugView);
        else
            Shader.GlobalKeywords.Remove(DebugView);
    }
}
