/*
 * Secrets are stored, found and deleted by a set of text attributes, not by a path or number.
 * Read, Write and Delete each pass a native call to WithAttributes, which builds the attribute
 * table, runs the call and releases the table. The native calls are synchronous, so the calling
 * thread waits for the keyring's answer. No error pointer is passed, so a failure shows only in
 * the returned pointer or number.
 */
using System.Runtime.InteropServices;

namespace Sollum.Engine.Desktop;

/// <summary>The desktop's keyring, reached through libsecret. Entries belong to one data folder.</summary>
internal sealed partial class Keyring : ISecretStore
{
    private const string Secret = "libsecret-1.so.0";
    private const string GLib = "libglib-2.0.so.0";

    /// <summary>None where there is no session bus, or no library to speak to the keyring with.</summary>
    public static Keyring? Find() =>
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DBUS_SESSION_BUS_ADDRESS"))
        && NativeLibrary.TryLoad(Secret, out _)
            ? new Keyring()
            : null;

    public string? Read(string name)
    {
        var found = WithAttributes(name, attributes => secret_password_lookupv_sync(0, attributes, 0, 0));
        // A missing entry gives a null pointer and so a null string. The text is copied before
        // libsecret frees its own buffer.
        var secret = Marshal.PtrToStringUTF8(found);
        secret_password_free(found);
        return secret;
    }

    public bool Write(string name, string secret) =>
        WithAttributes(
            name,
            attributes => secret_password_storev_sync(0, attributes, 0, $"Sollum: {name}", secret, 0, 0)
        ) != 0;

    /// <summary>
    /// The native result is dropped, so deleting a name that has no entry passes silently.
    /// </summary>
    public void Delete(string name) =>
        WithAttributes(name, attributes => secret_password_clearv_sync(0, attributes, 0, 0));

    /// <summary>
    /// The table is valid only while the callback runs, so the callback must not keep the pointer.
    /// </summary>
    private static T WithAttributes<T>(string name, Func<nint, T> use)
    {
        var glib = NativeLibrary.Load(GLib);
        // GLib needs the address of g_free as a callback, hence the export lookup in place of an
        // import.
        var free = NativeLibrary.GetExport(glib, "g_free");
        var table = g_hash_table_new_full(
            NativeLibrary.GetExport(glib, "g_str_hash"),
            NativeLibrary.GetExport(glib, "g_str_equal"),
            free,
            free
        );
        // The table frees its keys and values with g_free, so each must be a g_strdup copy.
        // Changing any of these attributes makes entries stored earlier impossible to find.
        g_hash_table_insert(table, g_strdup("application"), g_strdup("sollum"));
        g_hash_table_insert(table, g_strdup("folder"), g_strdup(Host.DataFolder));
        g_hash_table_insert(table, g_strdup("name"), g_strdup(name));
        var result = use(table);
        g_hash_table_unref(table);
        return result;
    }

    [LibraryImport(Secret)]
    private static partial nint secret_password_lookupv_sync(nint schema, nint attributes, nint cancel, nint error);

    [LibraryImport(Secret, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int secret_password_storev_sync(
        nint schema,
        nint attributes,
        nint collection,
        string label,
        string password,
        nint cancel,
        nint error
    );

    [LibraryImport(Secret)]
    private static partial int secret_password_clearv_sync(nint schema, nint attributes, nint cancel, nint error);

    [LibraryImport(Secret)]
    private static partial void secret_password_free(nint password);

    [LibraryImport(GLib)]
    private static partial nint g_hash_table_new_full(nint hash, nint equal, nint freeKey, nint freeValue);

    [LibraryImport(GLib)]
    private static partial int g_hash_table_insert(nint table, nint key, nint value);

    [LibraryImport(GLib)]
    private static partial void g_hash_table_unref(nint table);

    [LibraryImport(GLib, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint g_strdup(string text);
}
