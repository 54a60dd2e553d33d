namespace Game.SDK;

/// <summary>One record of the game's own log. The members' names and order are the wire format, here and below.</summary>
public sealed class LogData
{
    public string event_name = "";

    /// <summary>Unix milliseconds.</summary>
    public long timestamp;

    public string user_id = "";

    /// <summary>An <see cref="EventDataPayload"/> as JSON text.</summary>
    public string event_data = "";
}

/// <summary>The body of one upload.</summary>
public sealed class BatchPayload
{
    public string game_id = "";
    public string device_id = "";
    public string session_id = "";
    public string app_version = "";
    public string platform = "";
    public string country = "";
    public LogData[] events = [];
}

/// <summary>Everything that an event can say. All fields are always written.</summary>
public sealed class EventDataPayload
{
    public string studio = "";
    public string platform = "";
    public string country = "";
    public string device_model = "";
    public string os_version = "";
    public string app_version = "";
    public string session_id = "";
    public string ram_tier = "";
    public string user_id = "";

    public string metric_name = "";
    public string status = "";
    public int duration;
    public int score;
    public int stars;
    public string fail_reason = "";
    public string revive_method = "";
    public string level_id = "";
    public string world_id = "";
    public string map_id = "";

    public string product_id = "";
    public string item_category = "";
    public string placement_id = "";
    public string ad_network = "";
    public string ad_format = "";
    public double amount;

    public string tutorial_name = "";
    public int step_index;
    public string step_name = "";
    public string target_id = "";
    public int level_before;
    public int level_after;

    public string currency = "";
    public string item_type = "";
    public long balance;

    public string screen_name = "";
    public string button_name = "";
    public string share_platform = "";
    public string stack_trace = "";
    public float value;
    public string config_key = "";
    public string config_value = "";
    public string position = "";
    public float death_time;
}
