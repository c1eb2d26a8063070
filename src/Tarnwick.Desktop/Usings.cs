// The window library has types of these names too; unqualified, they are the engine's.
global using Color = Tarnwick.Engine.Mathematics.Color;
global using Material = Tarnwick.Engine.Rendering.Material;
global using Mesh = Tarnwick.Engine.Rendering.Mesh;
