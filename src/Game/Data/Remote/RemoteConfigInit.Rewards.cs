/*
 * Carries the configured values of gifts, the bank, the treasure and the cosmetics into their
 * holders, and those of the spin wheel into RemoteSettings. Records with a parameterless Apply
 * know their target, while the chest record is given its table by the caller. The bank's record
 * also checks itself: SaveJson calls FindFault after parsing, so a refused record is never
 * returned to be applied. No method here calls SaveData; they change the loaded objects.
 */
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

        public void Apply() => Namesakes.Copy(this, Saves.Suprise.Data, except: [nameof(coinStarts), nameof(coinEnds)]);
    }

    public sealed class DailyFreeCoinSettings : IRecord
    {
        public int frequency = 18000;
        public int count = 5;

        public void Apply() => Namesakes.Copy(this, Saves.DailyFreeCoin.Data);
    }

    public sealed class SpinWheelConfig : IRecord
    {
        /// <summary>
        /// Both start at 0 here, not at the 14400 seconds and 5 spins that RemoteSettings begins
        /// with, so the key has to carry both.
        /// </summary>
        public int frequency;
        public int counter;

        public void Apply() => Namesakes.Copy(this, RemoteSettings.Instance.SpinWheel);
    }

    /// <summary>
    /// The bank's settings and its sizes. Sizes that the bank cannot climb through (fewer than it ships with, or a half
    /// mark past the full one, which could never be bought before it is full) refuse the key, and the shipped sizes stay.
    /// </summary>
    public sealed class PiggyBankConfig : IRecord, ICheckedModel
    {
        public string? experimentValue;
        public int rvCoinGiveAmount;
        public int newPlayerPopupTriggerExp;
        public int oldPlayerPopupTriggerExp;
        public int playerExpCondition;
        public int rvWatchMaxCount;
        public int rvReplaceFrequency;
        public List<RootObjectPiggy>? levels;

        /// <summary>
        /// The order of the cases matters: absent sizes are no fault, and the count is checked
        /// before the rows. FindIndex gives -1 when no row is wrong, which falls through to null. A
        /// first row with half 500 and full 400 gives index 0 and is reported as size 1; equal
        /// amounts pass.
        /// </summary>
        public string? FindFault() =>
            levels switch
            {
                null => null,
                _ when levels.Count < PiggyBankData.ShippedLevels.Count =>
                    $"The piggy bank has {levels.Count} sizes, fewer than {PiggyBankData.ShippedLevels.Count}.",
                _ when levels.FindIndex(row => row.halfCoinAmount > row.maxCoinAmount) is var index and >= 0 =>
                    $"The piggy bank's size {index + 1} is full before its half mark.",
                _ => null,
            };

        public void Apply()
        {
            var to = Saves.PiggyBank;
            Namesakes.Copy(this, to, except: [nameof(experimentValue), nameof(levels)]);
            // An absent list must not reach the bank, which then keeps the sizes it has.
            if (levels is not null)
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
            Namesakes.Copy(this, to, except: [nameof(active), nameof(unlocksAt)]);
            // These two have other names in the save, so the copy by name leaves them out.
            to.isActive = active;
            to.UnlockExp = unlocksAt;
        }
    }

    public sealed class DecorationSettings : IRecord
    {
        public string? experimentValue;
        public List<RootObject> items = [];
        public bool active;

        public void Apply() => Namesakes.Copy(this, Saves.Cosmetics, except: nameof(experimentValue));
    }

    public sealed class RemoteConfigChest
    {
        /// <summary>
        /// Newtonsoft throws when this property is missing or null, so an empty table has to be
        /// sent as an empty list.
        /// </summary>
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
