# shellcheck shell=bash
# A virtual desktop, and the words to play the game on it with. The script that sources this sets $game to the executable.
# Screenshots and logs stay in artifacts/play. Nothing waits for a fixed time, so a slow machine only takes longer.

patience=60 # seconds, for any one thing to happen; one await may be given longer
readonly evidence=$PWD/artifacts/play
scratch=$(mktemp -d)
readonly scratch data=$scratch/data
readonly log=$data/game.log
game_pid='' window='' log_start=1

rm -rf "$evidence"
mkdir -p "$evidence"
trap clean_up EXIT
trap 'exit 1' HUP INT TERM

clean_up() {
    local status=$? pid
    set +e
    if ((status != 0)); then
        [[ -z $game_pid ]] || import -silent -window root "$evidence/failure.png"
        tail -n 40 "$log" "$evidence/output.txt" >&2
    fi
    cp "$log" "$evidence"

    # The game may be hung. The others get to tidy up, the display last.
    [[ -z $game_pid ]] || kill -KILL "$game_pid"
    for pid in $(jobs -p | tac); do
        kill "$pid"
        wait "$pid"
    done 2>/dev/null
    rm -rf "$scratch"
}

fail() {
    echo "FAILED: $1" >&2
    exit 1
}

# check WHAT COMMAND...
check() {
    "${@:2}" || fail "$1"
    echo "ok: $1"
}

# await WHAT COMMAND...: repeats the command until it succeeds.
await() {
    local deadline=$((SECONDS + patience))
    until "${@:2}"; do
        ((SECONDS < deadline)) || fail "$1 (not within $patience s)"
        [[ -z $game_pid ]] || ! game_has_ended || "${@:2}" || fail "$1 (the game has ended)"
        sleep 0.1
    done
    echo "ok: $1"
}

start_desktop() {
    unset WAYLAND_DISPLAY SDL_VIDEO_DRIVER SDL_VIDEODRIVER
    Xvfb -displayfd 3 -screen 0 1280x1080x24 -nolisten tcp -noreset 3>"$scratch/display" &>>"$evidence/desktop.txt" &
    await "the display is up" test -s "$scratch/display"
    export DISPLAY=":$(<"$scratch/display")"
    XDG_CACHE_HOME=$scratch XDG_CONFIG_HOME=$scratch openbox --startup "touch $scratch/managed" &>>"$evidence/desktop.txt" &
    await "the window manager is up" test -e "$scratch/managed"
}

# start_game [NAME=VALUE...]: with these in its environment. Every start uses the same data folder.
start_game() {
    [[ ! -e $log ]] || log_start=$(($(wc -l <"$log") + 1))
    env SDL_AUDIO_DRIVER=dummy "$@" "$game" --data "$data" &>>"$evidence/output.txt" &
    game_pid=$!
    await "the window opens" find_window
    await "the window has the keyboard" has_keyboard
}

find_window() { window=$(xdotool search --onlyvisible --limit 1 --pid "$game_pid" 2>/dev/null); }

has_keyboard() { [[ $(xdotool getwindowfocus 2>/dev/null) == "$window" ]]; }

game_has_ended() { ! kill -0 "$game_pid" 2>/dev/null; }

# Follows whatever should make the game quit.
await_clean_exit() {
    local status=0
    await "the game ends" game_has_ended
    wait "$game_pid" || status=$?
    game_pid=''
    check "its exit code is 0" test "$status" -eq 0
    check "it quit in good order" logged '\[Info\] Quit\.'
    check "it logged no error" not logged '\[Error\]'
}

not() { ! "$@"; }

# logged PATTERN [TIMES]: at least so often since the game was last started.
logged() { [[ -e $log ]] && (($(tail -n "+$log_start" "$log" | grep -cE "$1") >= ${2:-1})); }

# refused PATTERN COMMAND...: the command fails, and prints one line that matches.
refused() {
    local said status=0
    said=$(timeout --signal=KILL "$patience" "${@:2}" 2>&1) || status=$?
    echo "    $said"
    ((status == 1)) && [[ $said != *$'\n'* && $said =~ $1 ]]
}

# refused_behind_a_box PATTERN COMMAND...: as refused, but the command shows its reason in a box of its own too, and waits
# there until the box's OK is pressed. The box is the top window of that title other than the game's; the window manager
# has framed it, so it is looked for in the whole tree. It is answered with Return.
refused_behind_a_box() {
    local said="$scratch/refusal.txt" pid box="" status=0 deadline=$((SECONDS + patience))
    timeout --signal=KILL "$patience" "${@:2}" >"$said" 2>&1 &
    pid=$!
    while [[ -z $box ]] && ((SECONDS < deadline)) && kill -0 "$pid" 2>/dev/null; do
        sleep 0.2
        box=$(xwininfo -root -tree | awk '$2 == "\"Gloomcellar" && $3 == "Warden\":" { print $1 }' | while read -r id; do
            ((id != ${window:-0})) && echo "$id"; done | head -n 1 || true)
    done
    [[ -z $box ]] || xdotool windowfocus --sync "$box" key Return
    wait "$pid" || status=$?
    echo "    $(<"$said") (box: ${box:-none})"
    [[ -n $box ]] && ((status == 1)) && [[ $(<"$said") != *$'\n'* && $(<"$said") =~ $1 ]]
}

# click X Y: on the canvas, which is 1080 by 1920 from the bottom left, in the middle of the window.
click() {
    local WINDOW X Y WIDTH HEIGHT SCREEN
    eval "$(xdotool getwindowgeometry --shell "$window")"
    xdotool mousemove --window "$window" $((WIDTH / 2 + ($1 - 540) * HEIGHT / 1920)) $(((1920 - $2) * HEIGHT / 1920)) click 1
}

# is_wide: the window is wider than it is tall.
is_wide() {
    local WINDOW X Y WIDTH HEIGHT SCREEN
    eval "$(xdotool getwindowgeometry --shell "$window")"
    ((WIDTH > HEIGHT))
}

shot() { import -silent -window "$window" "$evidence/$1.png"; }

# shows_a_picture NAME: takes that screenshot, and finds more in it than a blank or a gradient.
shows_a_picture() { shot "$1" && (($(identify -format %k "$evidence/$1.png") > 1000)); }

# percent_changed NAME NAME: the share of pixels that differ visibly between two screenshots.
percent_changed() {
    convert "$evidence/$1.png" "$evidence/$2.png" -compose difference -composite \
        -colorspace gray -threshold 5% -format '%[fx:round(100 * mean)]' info:
}

# differs_from EARLIER NAME, looks_like EARLIER NAME: take the screenshot NAME and compare.
differs_from() { shot "$2" && (($(percent_changed "$1" "$2") >= 20)); }

# changes EARLIER NAME: a smaller change, such as one figure more.
changes() { shot "$2" && (($(percent_changed "$1" "$2") >= 2)); }

looks_like() { shot "$2" && (($(percent_changed "$1" "$2") <= 5)); }

# comes_to_rest NAME: takes that screenshot, and finds a picture in it that is still there a second later.
comes_to_rest() { shows_a_picture "$1" && sleep 1 && shot later && (($(percent_changed "$1" later) <= 1)); }

# settles NAME [PERCENT]: takes that screenshot, and finds the dungeon in it much the same a second later. The deck's cards
# glitter without end, so only the upper half counts, and a little movement is allowed: figures breathe; heroes who walk
# along the top change some 3 in 100 of its pixels in a second, and a dungeon that they walk in is given more.
settles() {
    shot "$1" && sleep 1 && shot later || return 1
    (($(convert "$evidence/$1.png" "$evidence/later.png" -gravity North -crop 100%x55%+0+0 +repage \
        -compose difference -composite -colorspace gray -threshold 5% -format '%[fx:round(100 * mean)]' info:) <= ${2:-2}))
}

# clicked_until HOW X Y PATTERN [TIMES]: clicks there with HOW (such as click), a second apart, until the log
# has the line so often.
clicked_until() { logged "$4" "${5:-1}" || { "$1" "$2" "$3" && sleep 1 && false; }; }
