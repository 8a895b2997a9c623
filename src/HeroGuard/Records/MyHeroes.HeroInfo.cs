namespace HeroGuard.Records;

public partial class MyHeroes
{
    /// <summary>
    /// One owned hero, a plain value copied on assignment. Item slots hold item ids, "0" for an empty slot.
    /// The member order is the order of the stored record.
    /// </summary>
    public struct HeroInfo
    {
        /// <summary>Acquisition number; the hero lists sort by it.</summary>
        public int takeIdx;

        /// <summary>The hero is in the party.</summary>
        public bool ongame;

        /// <summary>Party slot 0 to 3 (the slot whose marker is "heropos{0}").</summary>
        public int onGameidx;

        /// <summary>Hero id of the hero table, also the template name.</summary>
        public string id;

        /// <summary>Grade: "Normal", "Epic", "Unique" or "Legend"; also the template folder.</summary>
        public string type;

        /// <summary>Total experience collected.</summary>
        public int exp;

        public string weapon;
        public string shield;
        public string boots;
        public string ring;

        public override readonly string ToString() =>
            $"{id} ({type}) take {takeIdx}, party {ongame} slot {onGameidx}, exp {exp}, items {weapon}/{shield}/{boots}/{ring}";
    }
}
