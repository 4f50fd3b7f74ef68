using System.Text.Json.Serialization;

namespace Rustfall.Game;

/// <summary>The profile that the social network sends. The field names are its JSON keys.</summary>
public sealed class FBUser
{
    public string id = "";
    public string name = "";
    public Picture picture = new();

    // A reply that leaves the friends out must not read as having none.
    [JsonRequired]
    public Friends friends = new();

    public sealed class Picture
    {
        public Data data = new();

        public sealed class Data
        {
            public int height;
            public bool is_silhouette;
            public string url = "";
            public int width;
        }
    }

    public sealed class Friends
    {
        [JsonRequired]
        public List<Data> data = [];
        public Paging paging = new();
        public Summary summary = new();

        public sealed class Data
        {
            public string name = "";
            public string id = "";
        }

        public sealed class Paging
        {
            public Cursors cursors = new();

            public sealed class Cursors
            {
                public string before = "";
                public string after = "";
            }
        }

        public sealed class Summary
        {
            public int total_count;
        }
    }
}
