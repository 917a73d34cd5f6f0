global using NNetwork;
global using Sollum.Client;
global using Sollum.Engine;
global using Sollum.Icerik;
global using Sollum.Protocol;
