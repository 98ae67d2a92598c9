/*
 * Describes the sections of the event table, and the month rows that go to timeextra, as a key and
 * a list of fields. TableStep reads the sources against these lists and writes the rows, so the
 * order of fields is the layout of the binary file.
 */
using Ostra.ContentBuild.Stories;
using Ostra.Duderu.Common;
using static Ostra.ContentBuild.Tables.Field;

namespace Ostra.ContentBuild.Tables;

static partial class Schema
{
    /// <summary>
    /// ReadsLast has this section read after the cards, rewards and pools, because Rewards looks up
    /// names through row.Tables while a row is being read. Its rows are still written first, in the
    /// order of Schema.Files.
    /// </summary>
    static Section Events => new("events", "id",
        Int("id"), Plain("name"), Choice<RdmEventType>("type"), Bool("canSkip"), Pair("from").Or("0 0"), Pair("until").Or("0 0"),
        Int("house").Names("houses", except: ["-1", "99"]).Or(-1), Text("condition").Or(""), Int("weight").Or(100), Int("priority").Or(0),
        Text("dialogue").Names(Names.Dialogue, except: "-1"), Picture("icon"), Text("tip").Or(""), Text("challengeLine").Or(""),
        Rewards("reward"), Text("challenge").Or(""), Rewards("punishment"),
        Int("pool").Or(0), Text("poolLine").Or(""), Int("poolPartner").Names("partners", except: "0").Or(0), Text("music").Names(Names.Sound).Or("s_event_calm"))
    { ReadsLast = true };

    /// <summary>Rewards are written by name, as in a story.</summary>
    static Field Rewards(string name) =>
        new Field(name, (node, row) => node.AsText() == "" ? "" : new RewardNames(row.Tables).Action(node.AsText(), node.At)).Or("");

    static Section EventCards => new("event-cards", "id",
        Int("id"), Choice<EventCardType>("type"), Plain("name"), Text("text"), ListOf(Int("skill")), Picture("icon"));

    static Section EventRewards => new("event-rewards", "id", Int("id").Positive(), Choice<EventRewardType>("type"), Float("count"), Text("text"));

    /// <summary>
    /// Only the id is a key, so several rows can share one pool number.
    /// </summary>
    static Section EventPools => new("event-pools", "id",
        Int("id").Positive(), Int("pool").Positive(), WideChoice<EventDrawRewardType>("type"), Int("reward"), Int("count").Or(1),
        Int("weight").Positive(), Text("text").Or(""));

    static Section EventMonths => new("event-months", "month", Int("month"), Pair("chanceEvents"), Pair("workEvents"), Int("cardPrice").Positive());
}
