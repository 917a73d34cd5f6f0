namespace Sollum.Client;

// The rows that move and size the HUD's groups: one chooses the group, three edit it.
public partial class UISettingsQualityPanel
{
    private void InitializeLayoutRows()
    {
        _yerParca.OnValueChanged += GroupChanged;
        _yerX.OnValueChange += v => ArayuzYerlesimi.Ayarla(_yerParca.Value, x: true, v);
        _yerY.OnValueChange += v => ArayuzYerlesimi.Ayarla(_yerParca.Value, x: false, v);
        _yerOlcek.OnValueChange += v => ArayuzYerlesimi.OlcekAyarla(_yerParca.Value, v);
        _yerParca.SetData("Arayüz Parçası / UI Part", "ArayuzYerParca", ArayuzYerlesimi.AD);
        ArayuzYerlesimi.Uygula();
    }

    // The three rows take the chosen group's keys; binding them applies what is stored, which is what is shown.
    private void GroupChanged(int group)
    {
        _yerX.SetData(
            "Sağa / Sola (Left / Right)",
            ArayuzYerlesimi.Anahtar(group, x: true),
            -ArayuzYerlesimi.X_MAX,
            ArayuzYerlesimi.X_MAX
        );
        _yerY.SetData(
            "Aşağı / Yukarı (Down / Up)",
            ArayuzYerlesimi.Anahtar(group, x: false),
            -ArayuzYerlesimi.Y_MAX,
            ArayuzYerlesimi.Y_MAX
        );
        _yerOlcek.SetData(
            "Boyut (Size)",
            ArayuzYerlesimi.OlcekAnahtari(group),
            ArayuzYerlesimi.OLCEK_MIN,
            ArayuzYerlesimi.OLCEK_MAX,
            1
        );
    }
}
