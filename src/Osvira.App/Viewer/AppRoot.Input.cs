using Osvira.Engine;

namespace Osvira.App.Viewer;

// Where touches and the back key go, and the two ways home.
public sealed partial class AppRoot
{
    /// <summary>The back key is read as held, so one press must not both close the window and leave.</summary>
    private const int BackKeyPauseFrames = 10;
    private const int LastExitCount = 10001;
    private const int ScrollPerPixel = 2;

    /// <summary>The band along the top in which a tap still selects after a quiz answer has been judged.</summary>
    private const int QuizFreeBand = 50;

    /// <summary>Where the last single finger went down.</summary>
    private Vector2 PrevPt;

    /// <summary>Frames since the back key last acted.</summary>
    private int exitcount;

    protected override void Update()
    {
        if (fitOnNextFrame)
        {
            fitOnNextFrame = false;
            mTransform.ResetAll();
            FitInOpenArea();
        }
        var input = Stage.Input;
        if (mShowBox && input.Touches is [var finger])
            ScrollWindow(finger);
        if (!IsOverWindow(PrevPt))
            mTransform.HandleTouches(input.Touches, screenFactor);
        mTransform.HandleMouse(Stage.WheelOverModel, input.Pan, input.Pointer);

        if (input.Touches is [var touch] && !Gui.HasHotControl && !IsOverWindow(touch.Position))
            HandleTap(touch);
        if (input.HeldKeys.HasFlag(Keys.Back) && !IsLoadRunning)
            HandleBackKey();

        exitcount = exitcount < LastExitCount ? exitcount + 1 : 0;
        if (exitcount <= BackKeyPauseFrames)
            Stage.RequestStep();
    }

    private bool IsOverWindow(Vector2 point) => mShowBox && WindowArea.Contains(Screen.Flip(point));

    private void ScrollWindow(Touch finger)
    {
        if (finger.Phase == TouchPhase.Began)
            PrevPt = finger.Position;
        else if (finger.Phase == TouchPhase.Moved && IsOverWindow(PrevPt))
            scrollPosition.Y += ScrollPerPixel * finger.Delta.Y;
    }

    /// <summary>A tap on the model picks; a drag, or a tap on a button, is no tap.</summary>
    private void HandleTap(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
            PrevPt = touch.Position;
        bool tapped = touch.Phase == TouchPhase.Ended && touch.TravelFrom(PrevPt) < Touch.Slop
            && !Gui.IsOverRetainedUi(touch.Position);
        if (tapped && QuizMode && !QuizStep && touch.Position.Y < Screen.Height - QuizFreeBand)
            QuizBoxInfo = true;
        else if (tapped)
            SelectObjectByTouchPos(touch.Position);
    }

    private void HandleBackKey()
    {
        if (mShowBox)
        {
            mShowBox = false;
            exitcount = 0;
        }
        else if (exitcount > BackKeyPauseFrames)
        {
            Stage.Host.Log("Android back key for exit pressed");
            ReturnHome();
            exitcount = 0;
        }
    }

    private void ExittoMainUI()
    {
        ReturnHome();
        ShowEyes(true);
        mTransform.ResetAll();
    }

    private void ReturnHome()
    {
        MenuCanvas.Active = true;
        Owner.Active = false;
        CloseView(ViewGroup.Ear);
        CloseView(ViewGroup.Eye);
        // The viewer's passes drive a load, and they stop here.
        CancelLoads();
    }

    /// <summary>Hides a view with all its parts ready to show the next time.</summary>
    private void CloseView(string name)
    {
        var view = mGORoot.Child(name);
        MySetActiveRecursively(view, true);
        view.Active = false;
    }
}
