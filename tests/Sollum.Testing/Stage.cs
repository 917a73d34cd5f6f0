namespace Sollum.Testing;

public sealed partial class Stage;
