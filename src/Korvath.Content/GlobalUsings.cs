global using Korvath.Content.Kit;
global using Korvath.Content.Kit.Meshes;
global using Korvath.Engine.Graphics;
