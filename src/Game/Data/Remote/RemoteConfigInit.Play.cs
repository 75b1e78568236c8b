/*
 * Carries the configured values of the board and mode features to the places where the game reads
 * them. A record is a set of fields whose initial values stand for properties its JSON omits, and
 * its Apply method moves them on, by hand or through Namesakes. The target is a save's Data, the
 * save holder itself, or RemoteSettings, which lasts only for the run. Some Apply methods save at
 * once, while others only change the loaded object. Nothing is rolled back if a later key ends
 * LoadRemoteConfig.
 */
namespace Tovik.Game.Data.Remote;

// The records of the keys about the board and the modes.
public sealed partial class RemoteConfigInit
{
    public sealed class LockSlotSettings : IRecord
    {
        public bool isActive;
        public List<SlotLevel> lockSlotsLevels = [];
        public List<SlotLevel> testSlotLevels = [];
        public List<SlotLevel> fourXSixLevels = [];
        public List<SlotLevel> fourXFiveLevels = [];

        public void Apply()
        {
            // The lists replace the saved ones and are not merged with them: a list that the JSON
            // omits is empty here and empties the saved one.
            var to = Saves.LockSlots.Data;
            to.isActive = isActive;
            to.fourXSixLevels = fourXSixLevels;
            to.fourXFiveLevels = fourXFiveLevels;
            Saves.LockSlots.SaveData();
        }
    }

    public sealed class CakeAnimationSettings : IRecord
    {
        /// <summary>
        /// In seconds, like the other durations here. SaveJson.Read refuses a value outside the
        /// bounds with a JsonException, where ReadSave would bring it into range.
        /// </summary>
        [Within(0, ValueRanges.LongestAnimationSeconds)]
        public float baseDuration = 0.4f;

        [Within(0, ValueRanges.LongestAnimationSeconds)]
        public float stepDuration = 0.02f;

        [Within(0, ValueRanges.LongestAnimationSeconds)]
        public float itemDuration = 0.03f;

        [Within(0, ValueRanges.LongestAnimationSeconds)]
        public float delayBaseDuration = 0.2f;

        [Within(0, ValueRanges.LongestAnimationSeconds)]
        public float delayStepDuration = 0.2f;

        [Within(0, ValueRanges.LongestAnimationSeconds)]
        public float delayItemDuration = 0.08f;

        [Within(0, ValueRanges.LongestAnimationSeconds)]
        public float delayCompleteStepDuration = 0.3f;

        [Within(0, ValueRanges.LongestAnimationSeconds)]
        public float delayCompleteItemDuration = 0.2f;

        /// <summary>
        /// The target is the holder itself, not a Data object inside it, and no save follows here.
        /// </summary>
        public void Apply() => Namesakes.Copy(this, Saves.CakeAnimation);
    }

    /// <summary>
    /// Inside RemoteConfigInit this name means the record. The holder that Saves.TurboMode opens is
    /// another class with the same name.
    /// </summary>
    public sealed class TurboModeData : IRecord
    {
        public bool Active;
        public bool BuyWithRv = true;
        public bool BuyWithCoin = true;

        [Within(0)]
        public int PriceStarts = 100;

        [Within(0)]
        public float PriceIncrementValue = 0.3f;

        [Within(0)]
        public int MaxPriceIncrementValue = 5;

        [Within(0, ValueRanges.LongestRunSeconds)]
        public int DurationOfFirstUse = 30;

        [Within(0, ValueRanges.LongestRunSeconds)]
        public int DurationOfBuy = 120;

        [Within(0)]
        public int Expeirence = 50;

        public void Apply()
        {
            var to = Saves.TurboMode.Data;
            // Expeirence stays out of the copy because the save spells it experience; the next
            // line carries it over.
            Namesakes.Copy(this, to, except: [nameof(MaxPriceIncrementValue), nameof(Expeirence)]);
            to.experience = Expeirence;
        }
    }

    /// <summary>The bin is withdrawn, whatever <see cref="Active"/> says.</summary>
    public sealed class trashSettings : IRecord
    {
        public bool Active;
        public int MaxCakeCount;
        public int UnlockScore;

        public void Apply()
        {
            // Active stays out of the copy and is then written as false, so a save that had the
            // bin on loses it at the next load, while the two limits still follow the
            // configuration.
            var to = Saves.Trash.Data;
            Namesakes.Copy(this, to, except: nameof(Active));
            to.Active = false;
            Saves.Trash.SaveData();
        }
    }

    public sealed class HardModeData : IRecord
    {
        public bool Active;
        public float FirstTimeShow = 30;
        public float Frequency = 60;
        public float Timer = 90;
        public int[] rewards = [];
        public int[]? levelexp;
        public string? experimentValue;

        public void Apply()
        {
            var to = Saves.HardMode.Data;
            to.active = Active;
            to.FirstTimeShow = FirstTimeShow;
            to.Frequency = Frequency;
            to.Timer = Timer;
            // The rewards belong to the holder, beside its Data. An omitted list arrives as an
            // empty array, not as null.
            Saves.HardMode.rewardCoin = rewards;
            Saves.HardMode.SaveData();
        }
    }

    public sealed class JourneySettings : IRecord
    {
        /// <summary>
        /// Newtonsoft matches JSON properties to field names, so respelling a field changes which
        /// property fills it.
        /// </summary>
        public int Expeirence = 300;
        public int ExpeirenceStep = 700;
        public int UnlocksAtlevel = 3;
        public int UnlockPrice = 5;
        public string IapProductId = "coinpack8";

        public void Apply()
        {
            var to = Saves.Journey.Data;
            // The names differ from the save's in letter case, as UnlocksAtlevel and
            // unlocksAtLevel do, so each value is assigned by hand.
            to.unlocksAtLevel = UnlocksAtlevel;
            to.unlockPrice = UnlockPrice;
            to.iapProductId = IapProductId;
            Saves.Journey.SaveData();
        }
    }

    public sealed class DailyChallenge : IRecord
    {
        public bool Active;
        public string dailyChallengeUnlockAllActiveIAP = "unlockallrv";

        public void Apply()
        {
            var to = RemoteSettings.Instance.DailyChallenge;
            to.isActive = Active;
            // Core is the outer class's private property, the Data of the core save. The switch
            // above lasts only for the run, while this value goes into a save object that is not
            // written out here.
            Core.dailyChallengeUnlockAllActiveIAP = dailyChallengeUnlockAllActiveIAP;
        }
    }

    public sealed class DailyChallengeRemainingConfig : IRecord
    {
        public string? experimentValue;
        /// <summary>
        /// These numbers have no defaults of their own: one that the JSON omits is 0 when Apply
        /// runs.
        /// </summary>
        public int newPlayerFirstTriggerExp;
        public int newPlayerTriggerExp;
        public int oldPlayerFirstTriggerExp;
        public int oldPlayerTriggerExp;
        public int reminderTime;
        public int afterPlayReminderTime;
        public int playerExpCondition;

        public void Apply() => Namesakes.Copy(this, Saves.DailyChallengeRemaining, except: nameof(experimentValue));
    }

    public sealed class FPSLoggerSettings : IRecord
    {
        public bool active;
        public float timeWindowMS;
        public float minFPS;
        public float resetTimeWindowS;

        public void Apply()
        {
            // The copy has to come first, or SaveData would run before the new values are in
            // place.
            Namesakes.Copy(this, Saves.FpsLogger.Data);
            Saves.FpsLogger.SaveData();
        }
    }
}
