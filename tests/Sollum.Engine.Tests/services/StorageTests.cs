/*
 * Covers what outlives a run, preferences and secrets in Host.DataFolder, and which links may
 * leave the game. Preferences are changed through the static Preferences and mostly read back
 * through a new PreferenceFile, so that those assertions see the disk and not the values in
 * memory. Secrets go to Secrets.Keyring if one is set and takes them, otherwise to a SecretFile;
 * FakeKeyring plays a keyring that is open, locked or silent.
 */
namespace Sollum.Engine.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly Stage _stage = new();

    private static string PreferencesPath => Path.Combine(Host.DataFolder, Preferences.FileName);

    public void Dispose() => _stage.Dispose();

    [Scenario]
    public void Preferences_keep_their_kind_and_reach_the_disk_soon_and_at_quit()
    {
        File.WriteAllText(PreferencesPath, """{"ints":{"a":1},"floats":{"b":2}}""");
        // The stored kind decides: "a" is an int, so asking for it as a float yields the fallback
        // 9 and not 1, and "b" as a string yields "none".
        Assert.Equal(
            (1, 9f, 2f, "none"),
            (
                Preferences.GetInt("a"),
                Preferences.GetFloat("a", 9),
                Preferences.GetFloat("b"),
                Preferences.GetString("b", "none")
            )
        );

        Preferences.SetString("a", "ğ");
        Preferences.SetFloat("b", float.NaN);
        // Nothing calls Save here: the changes have to be written by themselves within 1.1
        // seconds.
        _stage.Run(1.1);
        Assert.Equal(new() { ["a"] = "ğ", ["b"] = float.NaN }, new PreferenceFile(PreferencesPath).Read());

        Preferences.Delete("a");
        // No time passes after the deletion, so it is the shutdown that has to write it.
        Host.Shutdown();
        Assert.Equal(["b"], new PreferenceFile(PreferencesPath).Read().Keys);
    }

    [Scenarios]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"ints":{"a":"x"}}""")]
    public void A_damaged_preference_file_is_set_aside_beside_earlier_ones(string damaged)
    {
        File.WriteAllText(PreferencesPath, damaged);
        // The name .damaged is taken, so the unreadable file must go to .damaged2 and leave the
        // earlier one as it was. GetInt then falls back to 5, and saving that makes a fresh file.
        File.WriteAllText(PreferencesPath + ".damaged", "earlier");
        Preferences.SetInt("a", Preferences.GetInt("a", 5));
        Preferences.Save();

        Assert.Equal(
            ("earlier", damaged),
            (File.ReadAllText(PreferencesPath + ".damaged"), File.ReadAllText(PreferencesPath + ".damaged2"))
        );
        Assert.Equal(5, new PreferenceFile(PreferencesPath).Read()["a"]);
    }

    [Scenario]
    public void Without_a_keyring_a_secret_is_sealed_for_this_user_and_machine()
    {
        Secrets.Set("password", "hunter2");
        Assert.Equal("hunter2", Secrets.Get("password"));
        // The machine's id takes part in the sealing, so the same file read under another id gives
        // null.
        Assert.Null(new SecretFile(Host.DataFolder, "another machine").Read("password"));
        foreach (var file in Directory.GetFiles(Host.DataFolder))
        {
            Assert.DoesNotContain("hunter2", File.ReadAllText(file));
            if (!OperatingSystem.IsWindows())
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
        }
    }

    [Scenario]
    public void The_newest_secret_wins_when_the_keyring_comes_and_goes()
    {
        var keyring = new FakeKeyring();
        Secrets.Keyring = keyring;
        // In the second round the keyring refuses and still holds "first", so the newer "second"
        // has to win from elsewhere; in the third, "third" must win over that leftover.
        foreach (var (locked, secret) in new[] { (false, "first"), (true, "second"), (false, "third"), (false, "") })
        {
            keyring.RefusesWrites = locked;
            Secrets.Set("password", secret);
            Assert.Equal(secret, Secrets.Get("password"));
        }
    }

    [Scenario]
    public void The_data_folder_and_the_preferences_are_the_owners_alone()
    {
        if (OperatingSystem.IsWindows())
            return;
        const UnixFileMode everyone = (UnixFileMode)0b111_101_101;
        // The modes are opened to group and others first, so the owner-only modes asserted below
        // must come from the code under test and not from how the files were made.
        File.SetUnixFileMode(Host.DataFolder, everyone);
        File.WriteAllText(PreferencesPath, "{}");
        File.SetUnixFileMode(PreferencesPath, everyone);

        OwnerOnly.Folder(Host.DataFolder);
        var fresh = OwnerOnly.Folder(Path.Combine(Host.DataFolder, "fresh", "folder"));
        Preferences.SetInt("a", 1);
        Preferences.Save();

        const UnixFileMode owner = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        Assert.Equal(owner | UnixFileMode.UserExecute, File.GetUnixFileMode(Host.DataFolder));
        Assert.Equal(owner | UnixFileMode.UserExecute, File.GetUnixFileMode(fresh.FullName));
        Assert.Equal(owner, File.GetUnixFileMode(PreferencesPath));
    }

    [Scenario]
    public void The_keyring_is_asked_off_the_main_thread_and_one_that_does_not_answer_leaves_secrets_to_the_file()
    {
        var keyring = new FakeKeyring();
        var patient = new PatientKeyring(keyring, TimeSpan.FromMilliseconds(200));
        Secrets.Keyring = patient;
        Assert.True(Secrets.Set("password", "first"));
        Assert.NotEqual(Environment.CurrentManagedThreadId, keyring.AskedOn);

        // Locked, waiting for its unlock prompt: the game goes on with the file.
        keyring.Hold.Reset();
        // The keyring's call is stuck in Hold past the 200 ms allowed, so Set succeeds by way of
        // the file.
        Assert.True(Secrets.Set("password", "second"));
        Assert.True(patient.IsSilent);
        Assert.Equal("second", Secrets.Get("password"));
        Secrets.Set("password", "");

        // Unlocked: it is asked again, and the deletion that waited has reached it.
        keyring.Hold.Set();
        Assert.True(SpinWait.SpinUntil(() => !patient.IsSilent, Patience.ForOneWait));
        Assert.Equal("", Secrets.Get("password"));
        Assert.True(Secrets.Set("password", "third"));
        Assert.Equal("third", keyring.Read("password"));
        // Once the keyring has taken the secret, the file must not keep an older one under this
        // device's id.
        Assert.Null(new SecretFile(Host.DataFolder, Device.Id).Read("password"));
    }

    [Scenario]
    public void Only_web_addresses_reach_the_browser()
    {
        string?[] refused =
        [
            null,
            "",
            "/bin/sh",
            "file:///etc/passwd",
            "javascript:alert(1)",
            "--help",
            "example.org",
            "smb://host/share",
        ];
        Assert.All(refused, link => Assert.False(Links.Open(link)));
        Assert.True(Links.Open("HTTPS://example.org/a?b=c"));
        Assert.Single(_stage.OpenedLinks);
    }

    /// <summary>
    /// One slot for whatever name is given, which is enough as the tests use a single name.
    /// </summary>
    private sealed class FakeKeyring : ISecretStore
    {
        private string? _secret;

        public bool RefusesWrites { get; set; }

        /// <summary>Reset, every call waits as for an unlock prompt.</summary>
        public ManualResetEventSlim Hold { get; } = new(initialState: true);

        /// <summary>
        /// Set before the wait, so that it names the calling thread even while the call is held.
        /// </summary>
        public int AskedOn { get; private set; }

        public string? Read(string name)
        {
            Wait();
            return _secret;
        }

        public bool Write(string name, string secret)
        {
            Wait();
            // A refusal keeps the old secret, which leaves a stale value for the tests to catch.
            _secret = RefusesWrites ? _secret : secret;
            return !RefusesWrites;
        }

        public void Delete(string name)
        {
            Wait();
            _secret = null;
        }

        private void Wait()
        {
            AskedOn = Environment.CurrentManagedThreadId;
            Hold.Wait();
        }
    }
}
