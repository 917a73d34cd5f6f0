/*
 * Makes one pass over the listed override sets and carries nothing from one set to the next. Base
 * clip names choose the attack slots, the first slot with an override supplies the clip, and
 * Override writes it into the others. Null sets are skipped silently, and a set without a usable
 * clip is logged and left as it was.
 */
namespace Sollum.Client;

/// <summary>Fills the empty "attack" slots of each override set with the first attack clip that one of them has.</summary>
public sealed class MonsterAttackFixer : Component
{
    public List<OverrideSet?> _animatorOverrideControllers = [];

    public void Fix()
    {
        if (_animatorOverrideControllers.Count == 0)
        {
            Log.Warning("AnimatorOverrideController listesi boş.");
            return;
        }
        foreach (var set in _animatorOverrideControllers)
        {
            if (set is null)
                continue;
            var attacks = set
                .Base.Clips.Where(clip => clip.Name.Contains("attack", StringComparison.OrdinalIgnoreCase))
                .ToList();
            var given = attacks
                .Select(clip => set.Overrides.GetValueOrDefault(clip))
                .FirstOrDefault(clip => clip is not null);
            if (given is null)
            {
                Log.Info(set.Name + ": Geçerli bir 'attack' override'ı bulunamadı.");
                continue;
            }
            // Only slots with no key are filled: with attack1 missing and attack2 overridden by X,
            // attack1 gets X and attack2 keeps it.
            foreach (var attack in attacks)
                if (!set.Overrides.ContainsKey(attack))
                    set.Override(attack, given);
            Log.Info(set.Name + ": Null olan 'attack' override'ları düzeltildi.");
        }
    }
}
