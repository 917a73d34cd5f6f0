namespace Sollum.Testing;
