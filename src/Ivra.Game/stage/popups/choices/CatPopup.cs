/*
 * Runs the cat's box as a chain of steps driven by time, touches and animation ends. After a short
 * delay the box drops; the first touch after its landing rolls for the number of traits and plays
 * the matching rattle. When that ends, the box opens and slotPopup deals the traits. The next
 * touch learns them and closes the popup.
 */
namespace Ivra.Stage;

/// <summary>A box that drops, rattles when touched, and gives one to three traits. It runs on real time.</summary>
public sealed class CatPopup : Component
{
    const float DropDelay = 0.5f;
    const int HighestRoll = 999, HighestRollForThree = 100, HighestRollForTwo = 400;

    public required CatSlotPopup slotPopup;
    public required RigView box;

    /// <summary>The hints before and after the roll.</summary>
    public required Node text_1, text_2;

    public required Node particleObj;

    /// <summary>
    /// Set in this order during a visit: box dropped, landing finished, roll made, traits shown.
    /// TouchScreen reads the last three to tell what a touch may do.
    /// </summary>
    bool FirstStartCheck, WaitDropBoxAnimation, CatRollCheck, RollFinishCheck;
    /// <summary>
    /// Zero until StartRoll; TraitCount would turn that into three, so it has meaning only after
    /// the roll.
    /// </summary>
    int randomRoll;
    float timer;

    int TraitCount => TraitsForRoll(randomRoll);

    /// <summary>
    /// The arms are tested from the top, so the lowest limit must come first: 100 gives three, 101
    /// and 400 give two, 401 gives one.
    /// </summary>
    public static int TraitsForRoll(int roll) => roll switch { <= HighestRollForThree => 3, <= HighestRollForTwo => 2, _ => 1 };

    public void ShowUI()
    {
        Node.Active = true;
        InitSetting();
        SoundController.Instance.Cat_Gacha();
    }

    public void HideUI()
    {
        Node.Active = false;
        InitSetting();
    }

    public void TouchScreen()
    {
        SoundController.Instance.UI_MainBTN();
        if (RollFinishCheck)
        {
            slotPopup.LearnTrait();
            slotPopup.SlotobjActive(false);
            slotPopup.ActiveObj(false);
            UIManager.Instance.DeActiveCatPopup();
        }
        else if (WaitDropBoxAnimation && !CatRollCheck)
        {
            // Set before the roll, so that more touches during the rattle cannot roll again.
            CatRollCheck = true;
            StartRoll();
        }
    }

    protected override void OnCreated() => box.Player.Completed += OnAnimationEnd;

    protected override void OnFrame()
    {
        // Once the box has dropped, the first test ends the method and the timer stands still.
        if (FirstStartCheck || (timer += Time.UnscaledDelta) <= DropDelay)
            return;
        box.Node.Active = FirstStartCheck = true;
        box.Player.Play("start");
        SoundController.Instance.Cat_BoxDrop();
    }

    void InitSetting()
    {
        (timer, randomRoll) = (0, 0);
        FirstStartCheck = WaitDropBoxAnimation = CatRollCheck = RollFinishCheck = false;
        particleObj.Active = box.Node.Active = text_2.Active = false;
        text_1.Active = true;
    }

    void StartRoll()
    {
        randomRoll = Rng.Range(1, HighestRoll + 1);
        box.Player.Play($"loop_{TraitCount}");
    }

    /// <summary>
    /// Moves the chain on by name: start allows the roll, loop_ opens the box, open_ leads to
    /// idle_, which matches no branch.
    /// </summary>
    void OnAnimationEnd(string animName)
    {
        if (animName == "start")
            WaitDropBoxAnimation = true;
        else if (animName.StartsWith("loop_", StringComparison.Ordinal))
            Open();
        else if (animName.StartsWith("open_", StringComparison.Ordinal))
            box.Player.Play($"idle_{TraitCount}", loop: true);
    }

    void Open()
    {
        box.Player.Play($"open_{TraitCount}", loop: true);
        SoundController.Instance.Cat_BoxOpen();
        particleObj.Active = true;
        // Deals before StartPopupAnim, because SlotobjActive shows as many slots as there are
        // dealt traits.
        slotPopup.RandomRollCount(TraitCount);
        StartPopupAnim();
    }

    void StartPopupAnim()
    {
        SoundController.Instance.GachaResultEffectSound();
        RollFinishCheck = true;
        slotPopup.ActiveObj(true);
        slotPopup.SlotobjActive(true);
        (text_1.Active, text_2.Active) = (false, true);
    }
}
