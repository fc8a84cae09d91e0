namespace Vantor.Engine.Interface;

public enum PictureFill
{
    Whole,
    FromLeft,
    FromBottom,
}
