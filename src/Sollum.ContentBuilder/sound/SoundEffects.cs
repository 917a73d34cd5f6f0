/*
 * Builds the game's short sounds by chaining voices onto a Sound and adds them to the content's
 * resources by path. Build joins the lists of named sounds, then adds the creature cries, two
 * level-up fanfares and three water steps under folders of their own. Cry, Swish, Splash and
 * LevelUp hold recipes that take a pitch or a transposition. Voices add up, so their order in a
 * chain matters little, but Hall must come last because it echoes what has been mixed by then.
 */
namespace Sollum.ContentBuilder;

/// <summary>The short sounds of the interface, the player, skills and creatures.</summary>
internal sealed class SoundEffects : IContentSource
{
    public void Build(ContentSet content)
    {
        foreach (var (name, sound) in Interface().Concat(Player()).Concat(Skills()).Concat(LoginCreature()))
            content.Resources.AddSound("Sounds/" + name, sound);
        foreach (var (name, sound) in Creatures())
            content.Resources.AddSound("UxVurezeZodi/Ses/" + name, sound);
        content.Resources.AddSound("Efektler/Seviye/aurenne", LevelUp());
        // Seven semitones down is a fifth lower, so this fanfare's first bell is note 53 where the
        // other's is 60.
        content.Resources.AddSound("Efektler/Seviye/ostrel", LevelUp(transposed: -7));
        // The three steps differ in pitch: 1120, 1340 and 1560.
        for (var i = 1; i <= 3; i++)
            content.Resources.AddSound($"Efektler/Su/su_adim{i}", Splash(900 + 220 * i));
    }

    /// <summary>
    /// Gains set the balance between the voices of one sound, not its loudness: ToWav scales the
    /// loudest sample to Peak, so doubling every gain in a chain changes nothing. None of these
    /// sounds loops, so a voice that runs past the length is cut, and ToWav fades out the last
    /// eighth.
    /// </summary>
    private static (string, Sound)[] Interface() =>
        [
            (
                "click",
                new Sound(0.09f) { Peak = 0.45f }
                    .Noise(0, 0.02f, 3200, 2400, 0.5f)
                    .Tone(0, 0.07f, 920, 620)
            ),
            (
                "notice",
                new Sound(1.1f) { Peak = 0.5f }
                    .Chime(0, 0.11f, 1, 81, 88)
                    .Hall(0.25f)
            ),
            (
                "refused",
                new Sound(0.35f) { Peak = 0.5f }
                    .Pluck(0, 0.16f, 196)
                    .Pluck(0.12f, 0.22f, 147)
            ),
            (
                "coins",
                new Sound(0.5f) { Peak = 0.5f }
                    .Clang(0, 0.25f, 2350)
                    .Clang(0.06f, 0.25f, 2900, 0.8f)
                    .Clang(0.13f, 0.35f, 2600, 0.7f)
            ),
            (
                "item_move",
                new Sound(0.18f) { Peak = 0.45f }
                    .Noise(0, 0.16f, 900, 2400, attack: 0.3f)
                    .Tone(0, 0.07f, 260, 380, 0.4f)
            ),
            (
                "item_release",
                new Sound(0.18f) { Peak = 0.55f }
                    .Tone(0, 0.13f, 210, 95)
                    .Noise(0, 0.09f, 1500, 600, 0.5f)
            ),
            (
                "item_equip",
                new Sound(0.45f) { Peak = 0.6f }
                    .Noise(0, 0.13f, 1600, 4200, 0.5f, 0.6f)
                    .Tone(0.09f, 0.1f, 190, 100)
                    .Clang(0.09f, 0.34f, 1180, 0.5f)
            ),
            (
                "item_unequip",
                new Sound(0.35f) { Peak = 0.55f }
                    .Clang(0, 0.18f, 880, 0.5f)
                    .Noise(0.03f, 0.28f, 3600, 1100, 0.6f, 0.2f)
            ),
            (
                "chest_open",
                new Sound(1.1f) { Peak = 0.6f }
                    .Growl(0, 0.3f, 45, 90, 1100, 0.5f)
                    .Tone(0.28f, 0.14f, 150, 70)
                    .Chime(0.3f, 0.06f, 0.3f, 84, 88, 91)
            ),
            (
                "quest_done",
                new Sound(1.7f) { Peak = 0.65f }
                    .Chime(0, 0.13f, 1, 67, 72, 76, 79)
                    .Pad(0.2f, 1.3f, Sound.Note(60), 0.3f)
                    .Hall(0.3f)
            ),
        ];

    /// <summary>
    /// The two warps mirror each other. The start glides up from 160 to 1300 with an attack of
    /// 0.75, so its tone peaks 0.9 s into its 1.2 s, and its bells climb; the end glides down from
    /// 1200 to 140, peaks after 0.08 s, and its bells fall. In "death" the thump and the rattle
    /// wait until 0.55 s, just when the growl ends.
    /// </summary>
    private static (string, Sound)[] Player() =>
        [
            (
                "walk",
                new Sound(0.17f) { Peak = 0.3f }
                    .Tone(0, 0.08f, 120, 60)
                    .Noise(0, 0.13f, 700, 350, 0.6f, 0.08f)
                    .Crackle(0.01f, 0.08f, 5, 2400, 0.12f)
            ),
            (
                "hit",
                new Sound(0.3f).Tone(0, 0.22f, 170, 48).Noise(0, 0.12f, 1900, 400, 0.8f).Clang(0, 0.16f, 740, 0.18f)
            ),
            ("blow", Swish(0.26f, 2300)),
            ("blow2", Swish(0.33f, 1600)),
            (
                "death",
                new Sound(1.5f)
                    .Growl(0, 0.55f, 150, 75, 620, 0.6f)
                    .Tone(0.55f, 0.35f, 110, 38)
                    .Crackle(0.55f, 0.3f, 9, 2600, 0.25f, 12)
                    .Hall(0.2f)
            ),
            (
                "warp_start",
                new Sound(1.7f) { Peak = 0.65f }
                    .Tone(0, 1.2f, 160, 1300, 0.5f, 0.75f)
                    .Noise(0, 1.3f, 400, 5000, 0.5f, 0.7f, 5)
                    .Chime(0.4f, 0.09f, 0.25f, 74, 78, 81, 86, 90)
                    .Hall(0.4f)
            ),
            (
                "warp_end",
                new Sound(1.4f) { Peak = 0.65f }
                    .Tone(0, 0.8f, 1200, 140, 0.5f, 0.1f)
                    .Noise(0, 0.9f, 4800, 350, 0.5f, 0.1f, 5)
                    .Chime(0.05f, 0.08f, 0.25f, 90, 86, 81, 74)
                    .Hall(0.4f)
            ),
            ("level_up", LevelUp()),
            (
                "anvil",
                new Sound(0.9f) { Peak = 0.6f }
                    .Noise(0, 0.03f, 3000, 2000)
                    .Clang(0, 0.85f, 1040)
                    .Hall(0.15f)
            ),
        ];

    /// <summary>
    /// Glides move by ratio, so two tones whose ends share a ratio keep their interval all the way.
    /// In "cast" both tones triple, 260 to 780 and 392 to 1170, and stay about a fifth apart; in
    /// "curse" both fall to about a third, from 311 and 220, and stay near a tritone. "slash" adds
    /// to the sound that Swish returns, so it also takes over the Peak of 0.6 set there.
    /// </summary>
    private static (string, Sound)[] Skills() =>
        [
            (
                "cast",
                new Sound(1) { Peak = 0.55f }
                    .Tone(0, 0.8f, 260, 780, 0.5f, 0.6f)
                    .Tone(0, 0.8f, 392, 1170, 0.3f, 0.6f)
                    .Noise(0, 0.8f, 900, 3800, 0.3f, 0.6f, 6)
                    .Hall(0.35f)
            ),
            ("slash", Swish(0.4f, 3000).Clang(0.1f, 0.3f, 1500, 0.3f).Tone(0.1f, 0.18f, 160, 55, 0.7f)),
            (
                "smash",
                new Sound(0.8f).Tone(0, 0.6f, 120, 30).Noise(0, 0.5f, 900, 90).Crackle(0.05f, 0.5f, 16, 1100, 0.25f)
            ),
            (
                "guard",
                new Sound(0.7f) { Peak = 0.7f }
                    .Tone(0, 0.12f, 200, 90)
                    .Clang(0, 0.65f, 430, 0.8f)
                    .Hall(0.2f)
            ),
            (
                "bow",
                new Sound(0.35f) { Peak = 0.65f }
                    .Pluck(0, 0.22f, 138)
                    .Noise(0.02f, 0.3f, 4200, 1500, 0.5f, 0.15f, 3)
            ),
            (
                "arrow_hit",
                new Sound(0.25f).Noise(0, 0.04f, 2600, 1200).Tone(0, 0.12f, 260, 90).Pluck(0.02f, 0.2f, 92, 0.4f)
            ),
            (
                "fire",
                new Sound(1)
                    .Noise(0, 0.9f, 1100, 160, 1, 0.12f, 0.8f)
                    .Tone(0, 0.5f, 100, 40, 0.5f, 0.1f)
                    .Crackle(0.08f, 0.8f, 26, 2800, 0.22f)
            ),
            (
                "ice",
                new Sound(1) { Peak = 0.65f }
                    .Noise(0, 0.3f, 6500, 3000, 0.5f)
                    .Crackle(0, 0.5f, 22, 4800, 0.6f, 30)
                    .Chime(0.02f, 0.045f, 0.25f, 100, 95, 98, 91)
                    .Hall(0.3f)
            ),
            (
                "lightning",
                new Sound(1.3f)
                    .Crackle(0, 0.22f, 36, 3600, 0.7f, 0.8f)
                    .Growl(0, 0.22f, 110, 70, 2200, 0.6f)
                    .Noise(0.08f, 1.2f, 320, 55, 2.2f, 0.08f)
                    .Hall(0.25f)
            ),
            (
                "heal",
                new Sound(1.5f) { Peak = 0.55f }
                    .Chime(0, 0.08f, 0.6f, 72, 76, 79, 84, 88)
                    .Pad(0, 1.2f, Sound.Note(60), 0.3f)
                    .Hall(0.45f)
            ),
            (
                "buff",
                new Sound(1.2f) { Peak = 0.55f }
                    .Tone(0, 0.4f, 220, 440, 0.6f, 0.7f)
                    .Chime(0.25f, 0.07f, 0.6f, 69, 76, 81)
                    .Hall(0.35f)
            ),
            (
                "curse",
                new Sound(1.2f) { Peak = 0.6f }
                    .Tone(0, 1, 311, 104, 0.6f, 0.15f)
                    .Tone(0, 1, 220, 73, 0.6f, 0.15f)
                    .Noise(0, 0.9f, 1800, 300, 0.4f, 0.3f, 6)
                    .Hall(0.4f)
            ),
        ];

    /// <summary>
    /// The first roar layers two growls of different pitch that start almost together. The second
    /// runs them in turn, the long one entering at 0.32 s, before the short one ends at 0.4 s, so
    /// that no gap is heard. "breath" overlaps its rising and falling halves in the same way, at
    /// 0.85 s and 0.9 s.
    /// </summary>
    private static (string, Sound)[] LoginCreature() =>
        [
            ("roar1", new Sound(2.2f).Growl(0, 1.6f, 95, 55, 520).Growl(0.05f, 1.5f, 63, 41, 330, 0.7f).Hall(0.3f)),
            ("roar2", new Sound(1.8f).Growl(0, 0.4f, 70, 100, 480).Growl(0.32f, 1, 110, 50, 600).Hall(0.3f)),
            (
                "breath",
                new Sound(2) { Peak = 0.35f }
                    .Noise(0, 0.9f, 350, 700, 0.7f, 0.65f, 2)
                    .Noise(0.85f, 1.1f, 620, 240, 1, 0.2f, 2)
            ),
        ];

    /// <summary>For each kind of voice, two cries each for being hit, dying and attacking.</summary>
    private static IEnumerable<(string, Sound)> Creatures()
    {
        (string Kind, float Pitch, float Mouth)[] voices =
        [
            ("small", 520, 1700),
            ("beast", 170, 850),
            ("brute", 78, 480),
            ("undead", 48, 1300),
        ];
        // Four voices, two takes and three cries give 24 sounds, with names such as "beast_hit1".
        // This is an iterator, so a cry is made when the loop in Build asks for it.
        foreach (var (kind, basePitch, mouth) in voices)
        {
            for (var take = 1; take <= 2; take++)
            {
                // Every Sound seeds its random numbers alike, so two takes at one pitch would come
                // out identical; the factor of 1.17 is what sets them apart. The mouth stays the
                // same, which keeps both takes in one creature's voice.
                var pitch = basePitch * (take == 1 ? 1 : 1.17f);
                // The direction of the glide tells the cries apart. For the first "beast" take, at
                // 170, a hit falls from 238 to 170, a death falls further, from 221 to 76.5, over
                // a longer time, and an attack rises from 144.5 to 212.5.
                yield return ($"{kind}_hit{take}", Cry(0.26f, pitch * 1.4f, pitch, mouth));
                yield return ($"{kind}_death{take}", Cry(0.95f, pitch * 1.3f, pitch * 0.45f, mouth));
                yield return ($"{kind}_attack{take}", Cry(0.45f, pitch * 0.85f, pitch * 1.25f, mouth));
            }
        }
    }

    /// <summary>
    /// The growl fills the whole sound, and its envelope reaches zero at the end, so the cry isn't
    /// cut off.
    /// </summary>
    private static Sound Cry(float length, float from, float to, float mouth) =>
        new Sound(length) { Peak = 0.55f }.Growl(0, length, from, to, mouth);

    /// <summary>
    /// The noise falls two octaves, to a quarter of its pitch. The attack is a share of the length,
    /// not seconds: at 0.3, a swish of 0.26 s is loudest after 0.078 s.
    /// </summary>
    private static Sound Swish(float length, float pitch) =>
        new Sound(length) { Peak = 0.6f }.Noise(0, length, pitch, pitch / 4, 1, 0.3f, 2.5f);

    /// <summary>
    /// Every pitch here is a multiple of the one given, so a step moves up or down as a whole. At
    /// 1120 the wash falls from 2240 to 1120 while a short blip rises from 336 to 784. The high
    /// sharpness of 20 makes the ticks ring like drops, and the last of them can end no later than
    /// 0.375 s, inside the 0.4 s.
    /// </summary>
    private static Sound Splash(float pitch) =>
        new Sound(0.4f) { Peak = 0.35f }
            .Noise(0, 0.32f, pitch * 2, pitch, 0.7f, 0.12f)
            .Tone(0.03f, 0.08f, pitch * 0.3f, pitch * 0.7f, 0.4f)
            .Crackle(0.08f, 0.26f, 7, pitch * 1.6f, 0.4f, 20);

    /// <summary>
    /// The transposition is in semitones and moves the bells and the flutes together; the rush of
    /// noise keeps its own pitch.
    /// </summary>
    private static Sound LevelUp(int transposed = 0)
    {
        // Seven bells 0.1 s apart put the last one at 0.6 s, where the flutes come in. The noise
        // swells to its loudest at 0.64 s, 0.8 of its length, to lead into that moment.
        var sound = new Sound(2.8f)
            .Chime(0, 0.1f, 0.7f, [.. new[] { 60, 64, 67, 72, 76, 79, 84 }.Select(note => note + transposed)])
            .Noise(0, 0.8f, 1200, 7000, 0.12f, 0.8f, 3);
        // The flutes hold the chord until 2.0 s, which leaves 0.8 s of the sound for the echoes to
        // die away.
        foreach (var note in new[] { 60, 67, 72, 76 })
            sound.Flute(0.6f, 1.4f, Sound.Note(note + transposed), 0.2f);
        return sound.Hall(0.4f);
    }
}
