global using NNetwork;
global using Sollum.Config;
global using Sollum.Core;
global using Sollum.Data;
global using Sollum.Icerik;
global using Sollum.Protocol;
global using Sollum.Sandbox;
