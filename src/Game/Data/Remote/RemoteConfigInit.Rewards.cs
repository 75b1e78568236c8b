using Newtonsoft.Json;

namespace Tovik.Game.Data.Remote;

// The records of the keys about gifts and collections.
public sealed partial class RemoteConfigInit
{
    public sealed class SupriseDataSettings : IRecord
    {
        public bool Active;
        public int showsAtLastXSlots = 4;
        public int coinStarts;
        public int coinEnds = 300;
        public int coinCondition = 1000;
        public int frequency = 5;
        public int timefrequency = 3600;
        public int resetFrequency = 7200;

        public void Apply()
        {
            var to = Saves.Suprise.Data;
            to.Active = Active;
            to.showsAtLastXSlots = showsAtLastXSlots;
            to.coinCondition = coinCondition;
            to.frequency = frequency;
            to.timefrequency = timefrequency;
            to.resetFrequency = resetFrequency;
        }
    }

    public sealed class DailyFreeCoinSettings : IRecord
    {
        public int frequency = 18000;
        public int count = 5;

        public void Apply()
        {
            var to = Saves.DailyFreeCoin.Data;
            to.frequency = frequency;
            to.count = count;
        }
    }

    public sealed class SpinWheelConfig : IRecord
    {
        public int frequency;
        public int counter;

        public void Apply()
        {
            var to = RemoteSettings.Instance.SpinWheel;
            to.frequency = frequency;
            to.counter = counter;
        }
    }

    public sealed class PiggyBankConfig : IRecord
    {
        public string? experimentValue;
        public int rvCoinGiveAmount;
        public int newPlayerPopupTriggerExp;
        public int oldPlayerPopupTriggerExp;
        public int playerExpCondition;
        public int rvWatchMaxCount;
        public int rvReplaceFrequency;
        public List<RootObjectPiggy> levels = [];

        public void Apply()
        {
            var to = Saves.PiggyBank;
            to.rvCoinGiveAmount = rvCoinGiveAmount;
            to.newPlayerPopupTriggerExp = newPlayerPopupTriggerExp;
            to.oldPlayerPopupTriggerExp = oldPlayerPopupTriggerExp;
            to.playerExpCondition = playerExpCondition;
            to.rvWatchMaxCount = rvWatchMaxCount;
            to.rvReplaceFrequency = rvReplaceFrequency;
            if (levels.Count > 0)
                to.piggylevels = levels;
        }
    }

    public sealed class EndlessTreasreSettings : IRecord
    {
        public bool active;
        public List<EndlessTreasreItem>? items;
        public int unlocksAt;
        public int unlocksAtStep;
        public float timeoutSeconds;
        public string? uiVersion;

        public void Apply()
        {
            var to = Saves.ChefTreasure.Data;
            to.isActive = active;
            to.items = items;
            to.UnlockExp = unlocksAt;
            to.unlocksAtStep = unlocksAtStep;
            to.timeoutSeconds = timeoutSeconds;
            to.uiVersion = uiVersion;
        }
    }

    public sealed class DecorationSettings : IRecord
    {
        public string? experimentValue;
        public List<RootObject> items = [];
        public bool active;

        public void Apply()
        {
            var to = Saves.Cosmetics;
            to.Items = items;
            to.active = active;
        }
    }

    public sealed class RemoteConfigChest
    {
        [JsonProperty(Required = Required.Always)]
        public List<string> Items = [];
        public bool Active;

        public void ApplyTo(RemoteConfigChestSO table)
        {
            table.Active = Active;
            table.SetItems(Items);
        }
    }
}
