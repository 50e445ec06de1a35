/*
 * Holds the compile-time limit on how far ray casts reach.
 */
namespace Osvira.App.Viewer;

public static class Constants
{
    public const float cMaxRayCastDistance = 1000;
}
