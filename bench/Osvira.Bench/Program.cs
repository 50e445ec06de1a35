/*
 * Runs the benchmarks in turn, or, given the empty-window option, becomes the bare window that
 * ProcessBench compares with. Orbit on the skeleton must precede ProcessBench.Start, which
 * subtracts its frame time.
 */
using Osvira.Bench;
using Silk.NET.OpenGL;

using var window = new Window(Atlas.Viewport.Pixels, flags: 0);
if (args is [RunningProgram.EmptyWindowOption])
{
    window.Gl.ClearColor(1, 1, 1, 1);
    window.Gl.Clear(ClearBufferMask.ColorBufferBit);
    window.Present();
    // Never returns; RunningProgram.Dispose kills the process.
    Thread.Sleep(Timeout.Infinite);
}

var (width, height) = Atlas.Viewport.Pixels;
Console.WriteLine($"{window.Gl.GetStringS(StringName.Renderer)}, {Environment.ProcessorCount} cores, {width}x{height}");
Floor.KeepFreedMemory();
var drawing = new DrawingBench(window);
double skeletonFrame = drawing.Orbit(allSystems: false);
drawing.Orbit(allSystems: true);
ProcessBench.Start(skeletonFrame);
drawing.GroupLoads();
drawing.OwnWork();
ProcessBench.RestAndMemory();
drawing.LoadingRounds();
