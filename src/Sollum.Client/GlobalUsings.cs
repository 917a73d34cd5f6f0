global using Sollum.Engine;
