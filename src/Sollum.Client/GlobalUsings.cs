global using NNetwork;
global using Sollum.Client;
global using Sollum.Config;
global using Sollum.Core;
global using Sollum.Data;
global using Sollum.Engine;
global using Sollum.Icerik;
global using Sollum.Protocol;
