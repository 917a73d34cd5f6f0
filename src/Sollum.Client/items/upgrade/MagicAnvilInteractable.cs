namespace Sollum.Client;

/// <summary>The space around the anvil, in which the player is offered the upgrade windows.</summary>
public sealed class MagicAnvilInteractable : MainPlayerInteractable
{
    /// <summary>The smith whose blows sound while the player stands here; none where nobody works the anvil.</summary>
    public BlacksmithBehaviour? BlacksmithBehaviour { get; set; }

    public override void TriggerEnter(MainPlayer visitor)
    {
        BlacksmithBehaviour.Live()?.PlaySound = true;
        Offer(OpenChooser, Object);
    }

    public override void TriggerExit(MainPlayer visitor)
    {
        Withdraw();
        BlacksmithBehaviour.Live()?.PlaySound = false;
    }

    private static void OpenChooser() => UIItemUpgradeSelect.instance?.GetWindow()?.Open();
}
