namespace HeroGuard.Roster;

public partial class ItemSetController
{
    /// <summary>One item set (a value): its member ids as written, its name and its bonus tiers.</summary>
    public partial struct Itemset
    {
        /// <summary>The member item ids as written; an item belongs to the set when its id occurs in this text.</summary>
        public string sets;
        public string setName;
        /// <summary>Bonus tiers in table order: the first at two pieces, the second at four.</summary>
        public List<itemstatus> status;

        public Itemset(string _sets, string _setname)
        {
            sets = _sets;
            setName = _setname;
            status = new List<itemstatus>();
        }
    }
}
