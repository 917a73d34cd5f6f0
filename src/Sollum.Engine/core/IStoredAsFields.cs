namespace Sollum.Engine;

/// <summary>An <see cref="AuthoredAttribute"/> record whose working form differs from the fields that are authored and copied.</summary>
public interface IStoredAsFields
{
    void BeforeStore();

    void AfterLoad();
}
