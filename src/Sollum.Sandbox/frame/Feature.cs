namespace Sollum.Sandbox;

/// <summary>
/// One feature of the stand-in servers. Every subclass is found and made once for each server. It answers packets in
/// methods <c>void M(Session, Incoming)</c> marked <see cref="OnGameAttribute"/> or the like. All of its methods run
/// under the server's one lock.
/// </summary>
public abstract class Feature
{
    protected internal SandboxServer Server { get; internal set; } = null!;

    /// <summary>Features are told of each moment in this order, then by name. Below 0 goes before the ordinary ones.</summary>
    protected internal virtual int Order => 0;

    /// <summary>Every feature exists and the save is loaded; no client has connected yet.</summary>
    protected internal virtual void OnStart() { }

    /// <summary>A step of the world, ten times a second.</summary>
    protected internal virtual void OnTick(float seconds) { }

    /// <summary>The game server has accepted a login; no character is chosen yet.</summary>
    protected internal virtual void OnSignedIn(Session session) { }

    /// <summary>A character has just been made: give it what it starts with.</summary>
    protected internal virtual void OnCharacterCreated(Character character) { }

    /// <summary>A character has taken a new name: what is kept under its former name moves with it.</summary>
    protected internal virtual void OnCharacterRenamed(Character character, string former) { }

    /// <summary>A character has been deleted: what was kept for it goes, so that nobody who takes its name finds it.</summary>
    protected internal virtual void OnCharacterDeleted(Character character) { }

    /// <summary>The character enters the world: send what the client must know.</summary>
    protected internal virtual void OnEnter(Session session) { }

    /// <summary>The character has left the world, most often because its link closed.</summary>
    protected internal virtual void OnLeave(Session session) { }

    /// <summary>A link of any service has closed.</summary>
    protected internal virtual void OnClosed(Session session) { }
}

/// <summary>
/// A feature that works out the slow part of some requests before the server's lock is taken, so that the others need
/// not wait for it. It runs outside the lock: what it reads of the world it reads through <see cref="SandboxServer.Locked"/>.
/// </summary>
internal interface IPrepares
{
    /// <summary>Whether it has something to work out for the request. Asked under the lock.</summary>
    bool Prepares(Request request);

    /// <summary>What the answer to the request may use, in <see cref="Session.Prepared"/>; or nothing.</summary>
    object? Prepare(Request request);
}
