/*
 * Compares by value: two modes are equal when all three numbers agree.
 */
namespace Vantor.Engine.Graphics;

public readonly record struct VideoMode(int Width, int Height, int RefreshRate);
