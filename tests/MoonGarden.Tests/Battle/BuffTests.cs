/*
 * Puts one buff on from two sources and takes it off again, and checks which listeners
 * OnBuffChange reaches when one of them unsubscribes during the call.
 */
namespace MoonGarden.Tests;

public sealed class BuffTests : StageSceneTest
{
    [Fact]
    public void Every_listener_hears_a_buff_come_and_go_even_one_that_stops_listening_as_it_hears()
    {
        List<string> heard = [];
        Action? first = null;
        first = () =>
        {
            heard.Add("first");
            GameManager.Instance.OnBuffChange -= first;
        };
        GameManager.Instance.OnBuffChange += first;
        GameManager.Instance.OnBuffChange += () => heard.Add("second");

        GameManager.Instance.BuffAdd("AttackSpeed", buffSource: 1);
        GameManager.Instance.BuffAdd("AttackSpeed", buffSource: 2); // already on: no news
        GameManager.Instance.BuffDel("AttackSpeed", buffSource: 1);
        GameManager.Instance.BuffDel("AttackSpeed", buffSource: 2);
        // The first add gives "first second"; the two removals together give just one more
        // "second".
        Assert.Equal("first second second", string.Join(' ', heard));
    }
}
