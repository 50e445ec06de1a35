using Osvira.App.Content;

namespace Osvira.App.Viewer;

/// <summary>A system that can be quizzed, with its cells of the quiz definitions.</summary>
internal sealed record QuizSystem(BodySystem System, string[] Regions, string[] Groups, string[] Hidden, string[] Questions)
{
    /// <summary>In the order of the quiz system index.</summary>
    public static QuizSystem[] Offered(QuizData data) =>
    [
        new(BodySystem.Skeletal, data.skeletalName, data.skeletalData, data.skeletalHideObj, data.skeletalNameList),
        new(BodySystem.Muscular, data.muscularName, data.muscularData, data.muscularHideObj, data.muscularNameList),
    ];
}
