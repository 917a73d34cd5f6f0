/*
 * Builds the login background in two parts: Background gives the still picture and its music, and
 * Ambience gives the moving layer above it. In Ambience an Animator carries the dragon along the
 * Flight clip, whose events name methods of the LoginOgreSoundBehaviour on the same object, while
 * a second component changes the dragon's frames. The leaf is built hidden as a template;
 * UILeafSpawner clones it under the leaves group and UIWindEffect pushes the clones.
 */
namespace Sollum.Client;

/// <summary>What lies and moves behind the login form.</summary>
internal static class LoginBackdrop
{
    /// <summary>
    /// Time of the last position key, which must stay above the 30 seconds of the key before it.
    /// </summary>
    private const float FlightSeconds = 46;

    /// <summary>The background templates of the content name this: a picture, and the title music.</summary>
    [Layout("LoginBackground")]
    private static SceneObject Background() =>
        Kit.Backdrop("loginbg", "mh_giris_bg")
            .With(
                new SoundSource
                {
                    Clip = Sound("Music/title"),
                    Loops = true,
                    PlaysWhenEnabled = true,
                    Volume = 0.6f,
                }
            )
            .With(new LoginIntroController())
            .Object;

    /// <summary>A dragon that crosses the sky, and leaves in the wind.</summary>
    public static UiRect Ambience() =>
        Kit.Group(
                "ambience",
                Kit.Group(
                        "flight",
                        Kit.Image("dragon", "login/dragon_0")
                            .At(Anchors.Center, 0, 0, 170, 170)
                            .With(new LoginArkaPlanAnimasyonu(Frames("dragon", 6)))
                            .Bind(out var dragon)
                    )
                    .With(new Animator { Set = AnimationSet.Of("login", Flight(dragon.Name)) })
                    .With(
                        new LoginOgreSoundBehaviour
                        {
                            Roar1Sound = Sound("roar1"),
                            Roar2Sound = Sound("roar2"),
                            Breath2Sound = Sound("breath"),
                        }
                    )
                    .At(Anchors.Center, 0, 0, 0, 0),
                Kit.Group(
                        "leaves",
                        Kit.Image("leaf", "login/leaf_0")
                            .At(Anchors.Center, 0, 0)
                            .Add(new UIFallingLeaf { leafSprites = Frames("leaf", 3), fallSpeed = 260 })
                            .Hidden()
                            .Bind(out var leaf)
                    )
                    .Fill()
                    .Set(leaves =>
                        leaves.Add(
                            new UILeafSpawner
                            {
                                LeafTemplate = leaf.Object,
                                spawnParent = leaves.Object,
                                spawnRangeX = 1920,
                                spawnOffsetY = 20,
                                spawnRate = 0.6f,
                            }
                        )
                    )
                    .With(new UIWindEffect())
            )
            .Fill();

    /// <summary>
    /// The track finds its target by object name, so the caller passes the name of the image it
    /// built. Times and positions pair up by index and must stay equal in number: at 0 the dragon
    /// is at x 1100, at 9 at 480, at 18 at -420 and at 30 at -1500, sinking from y 420 to 60 on the
    /// way. Its last leg is level, and the three sound events all come before it.
    /// </summary>
    private static MotionClip Flight(string dragon) =>
        new(
            "flight",
            [
                new ClipTrack(
                    dragon,
                    ClipChannel.Position,
                    [0, 9, 18, 30, FlightSeconds],
                    [
                        new(1100, 420, 0, 0),
                        new(480, 300, 0, 0),
                        new(-420, 190, 0, 0),
                        new(-1500, 60, 0, 0),
                        new(-3000, 60, 0, 0),
                    ]
                ),
            ],
            true,
            [
                new ClipEvent(5, nameof(LoginOgreSoundBehaviour.Roar1)),
                new ClipEvent(13, nameof(LoginOgreSoundBehaviour.Breath)),
                new ClipEvent(21, nameof(LoginOgreSoundBehaviour.Roar2)),
            ]
        );

    /// <summary>
    /// Numbers start at 0, so ("leaf", 3) loads login/leaf_0 to login/leaf_2. An entry may be null.
    /// </summary>
    private static Sprite?[] Frames(string name, int count) =>
        [.. Enumerable.Range(0, count).Select(i => Kit.Sprite($"login/{name}_{i}"))];

    /// <summary>
    /// Names are relative to the sound folder: "Music/title" loads "Sounds/Music/title".
    /// </summary>
    private static SoundClip? Sound(string name) => KorumaliKaynak.Load<SoundClip>("Sounds/" + name);
}
