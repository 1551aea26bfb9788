global using Korvath.Engine.Graphics;
global using Korvath.Rendering.Batching;
global using Korvath.Rendering.Gpu;
global using Silk.NET.OpenGL;
global using Shader = Korvath.Rendering.Gpu.Shader;
global using Texture = Korvath.Rendering.Gpu.Texture;
