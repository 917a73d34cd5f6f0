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
        _stage.Run(1.1);
        Assert.Equal(new() { ["a"] = "ğ", ["b"] = float.NaN }, new PreferenceFile(PreferencesPath).Read());

        Preferences.Delete("a");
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
        foreach (var (locked, secret) in new[] { (false, "first"), (true, "second"), (false, "third"), (false, "") })
        {
            keyring.RefusesWrites = locked;
            Secrets.Set("password", secret);
            Assert.Equal(secret, Secrets.Get("password"));
        }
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

    private sealed class FakeKeyring : ISecretStore
    {
        private string? _secret;

        public bool RefusesWrites { get; set; }

        public string? Read(string name) => _secret;

        public bool Write(string name, string secret)
        {
            _secret = RefusesWrites ? _secret : secret;
            return !RefusesWrites;
        }

        public void Delete(string name) => _secret = null;
    }
}
