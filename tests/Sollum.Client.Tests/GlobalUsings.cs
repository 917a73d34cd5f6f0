global using NNetwork;
global using Sollum.Icerik;
global using Sollum.Protocol;
global using Sollum.Sandbox;
