/*
 * Tests that a model listed by a data asset stays undecoded until something needs its contents,
 * and that all holders share one object. Each test packs a sample model with a wardrobe asset that
 * refers to it, loads one or the other first, and then clones the model or unloads the pack.
 * Whether the model exists is checked when the wardrobe loads, whether it decodes only at first
 * use.
 */
using System.Text;

namespace Sollum.Engine.Tests;

public sealed class DeferredModelTests : IDisposable
{
    /// <summary>
    /// The two listed paths differ only in case, and must lead to the same model.
    /// </summary>
    private const string Wardrobe = """
        { "type": "WardrobeData", "Models": ["models/sail.glb", "models/SAIL.glb"], "Worn": "models/sail.glb" }
        """;

    private readonly Stage _stage = new();

    public DeferredModelTests() => OwnTypes.Register(typeof(DeferredModelTests).Assembly);

    public void Dispose() => _stage.Dispose();

    [Scenario]
    public void A_model_that_an_asset_lists_is_decoded_once_when_first_wanted_and_shared_by_every_holder()
    {
        var pack = Pack(SampleModel.Binary(SampleModel.Json), Wardrobe);
        var wardrobe = pack.Load<WardrobeData>("wardrobe")!;
        var model = wardrobe.Models[0];
        Assert.Equal(("sail", false), (model.Name, model.IsDecoded));
        Assert.Same(model, wardrobe.Models[1]);
        Assert.Same(model, wardrobe.Worn);

        // Cloning needs the contents, so it triggers the decoding. The template keeps its
        // identity, which is why later loads return the very same object.
        var copy = model.Clone();
        Assert.True(model.IsDecoded);
        Assert.Same(model, pack.Load<Template>("sail"));
        Assert.Same(pack.Load<Mesh>("sail"), copy.GetInSubtree<SkinnedRenderer>()!.Mesh);
        Assert.Same(model.Root, pack.Load<Template>("sail")!.Root);

        // An asset's id outlives its pack, whether or not it was decoded.
        var id = model.Id;
        pack.Unload(destroyTaken: true);
        Assert.Null(model.Live());
        var again = Pack(SampleModel.Binary(SampleModel.Json), Wardrobe).Load<WardrobeData>("wardrobe")!.Worn!;
        // The second pack gives the same id while its model is still undecoded, so the id cannot
        // depend on the contents.
        Assert.Equal((id, false), (again.Id, again.IsDecoded));
    }

    [Scenario]
    public void A_model_decoded_directly_first_is_the_one_that_an_asset_lists()
    {
        var pack = Pack(SampleModel.Binary(SampleModel.Json), Wardrobe);
        var model = pack.Load<Template>("sail")!;
        Assert.Same(model, pack.Load<WardrobeData>("wardrobe")!.Worn);
    }

    [Scenario]
    public void A_missing_model_still_refuses_the_asset_that_lists_it_when_that_loads()
    {
        _stage.ExpectError("'wardrobe.asset'");
        // The replacement changes just the second path, to models/absent.glb. One missing entry is
        // enough to refuse the whole asset, though no model has been decoded yet.
        var pack = Pack(SampleModel.Binary(SampleModel.Json), Wardrobe.Replace("SAIL", "absent"));
        Assert.Null(pack.Load<WardrobeData>("wardrobe"));
        Assert.Contains("models/absent.glb", _stage.Logged.Single(entry => entry.Level == LogLevel.Error).Message);
    }

    [Scenario]
    public void A_model_that_does_not_decode_is_reported_at_first_use_and_shows_nothing()
    {
        // Shifting one offset by a byte spoils the decoding but leaves the file in its place, so
        // the wardrobe still loads without an error.
        var broken = SampleModel.Binary(SampleModel.Json.Replace("\"byteOffset\": 120", "\"byteOffset\": 121"));
        var model = Pack(broken, Wardrobe).Load<WardrobeData>("wardrobe")!.Worn!;
        Assert.False(_stage.HasLogged("'models/sail.glb'"));

        _stage.ExpectError("'models/sail.glb'");
        var copy = model.Clone();
        Assert.True(_stage.HasLogged("'models/sail.glb'"));
        Assert.Null(model.Live());
        // The caller gets an inactive, empty object rather than null, while the model itself no
        // longer counts as live.
        Assert.Equal((false, 0), (copy.IsActiveSelf, copy.Children.Count));
    }

    [Scenario]
    public void A_model_handed_out_outlasts_a_pack_unloaded_without_what_was_taken()
    {
        var pack = Pack(SampleModel.Binary(SampleModel.Json), Wardrobe);
        var model = pack.Load<WardrobeData>("wardrobe")!.Worn!;
        // The model is still undecoded here, so it must be able to decode from what it holds after
        // the pack has been unloaded.
        pack.Unload(destroyTaken: false);
        Assert.NotNull(model.Live()?.Clone().GetInSubtree<SkinnedRenderer>()?.Mesh);
    }

    private static AssetPack Pack(byte[] model, string wardrobe) =>
        SampleModel.Pack(model, ("wardrobe.asset", Encoding.UTF8.GetBytes(wardrobe)));

    private sealed class WardrobeData : DataAsset
    {
        /// <summary>
        /// Models is a field and Worn a property; the asset's JSON fills both by name.
        /// </summary>
        public List<Template> Models = [];
        public Template? Worn { get; set; }
    }
}
