/*
 * Gives each component hook its own bit, so one value can hold several steps.
 */
namespace Vantor.Engine.Scenes;

[Flags]
internal enum Hooks
{
    None = 0,
    Created = 1,
    Enabled = 2,
    FirstFrame = 4,
    Frame = 8,
    PhysicsStep = 16,
    AfterAnimation = 32,
    Disabled = 64,
    Destroyed = 128,
    FocusChanged = 256,
    Quit = 512,
}
