namespace Sollum.Engine;
