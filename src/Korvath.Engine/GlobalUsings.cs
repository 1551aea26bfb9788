global using Korvath.Engine.Lifecycle;
