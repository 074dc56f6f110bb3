#!/usr/bin/env bash
# Kills the real game at random moments and checks that each time the save loads and at most a minute of play is lost.
# Usage: tools/crashes/kill.sh EXECUTABLE [KILLS] [SEED]. It plays the save "starter" of the playtest, which must be built
# in Release. It takes long and is not part of CI.
#
# The moments, in turns: any moment from the start, a pause's save (the window is minimised, and killed as it writes), the
# replay of time away (the clock jumps hours ahead, and the kill lands while the dungeon catches up), and the minute's save.
set -euo pipefail
[[ -n ${DISPLAY:-} ]] || exec xvfb-run -a -s "-screen 0 1280x1080x24" "$0" "$@"
game=$(realpath "$1")
kills=${2:-200}
RANDOM=${3:-1}
cd "$(dirname "$0")/../.."
data=$(mktemp -d)/data
log=$data/game.log
dotnet run --configuration Release --no-build --project tools/Playtest -- save starter --data "$data" >/dev/null

faketime=$(find /usr/lib -name libfaketime.so.1 | head -n 1)
ahead=0 # seconds that the clock has been moved ahead so far; it never goes back, so no run sees its save from the future
lost_most=0 lost_sum=0 failures=0

# stamp LINE: the seconds of a log line's time, with its fraction. The game writes it by the clock that it was given.
stamp() { date -d "${1:0:23}" +%s.%N; }
now() { date +%s.%N; }
lines() { wc -l <"$log" 2>/dev/null || echo 0; }
since() { tail -n "+$(($1 + 1))" "$log" 2>/dev/null; }

# await_line FROM PATTERN SECONDS: waits for a line that matches, after line FROM.
await_line() {
    local deadline=$((SECONDS + $3))
    until since "$1" | grep -q -- "$2"; do
        ((SECONDS < deadline)) || return 1
        kill -0 "$pid" 2>/dev/null || return 1
        sleep 0.05
    done
}

# start SECONDS: the game, with the clock that many seconds ahead. Its log begins anew, so that a line counts from the start.
start() {
    local offset=$1
    [[ ! -e $log ]] || { cat "$log" >>"$data/../all.log" && rm "$log"; }
    from=0
    # libfaketime goes straight into the game's process, so that the kill hits the game and not a wrapper.
    if ((offset > 0)); then
        SDL_AUDIO_DRIVER=dummy LD_PRELOAD=$faketime FAKETIME="+${offset}s" "$game" --data "$data" >>"$data/../output.txt" 2>&1 &
    else
        SDL_AUDIO_DRIVER=dummy "$game" --data "$data" >>"$data/../output.txt" 2>&1 &
    fi
    pid=$!
}

fail() {
    echo "kill $1: $2"
    failures=$((failures + 1))
}

for ((round = 1; round <= kills; round++)); do
    moment=$((round % 4))
    ((moment != 2)) || ahead=$((ahead + 3600 * (1 + RANDOM % 6)))
    start "$ahead"

    # The last start must have loaded the save that the kill before it left.
    if ! await_line "$from" 'Resume Game\|Continue tutorial' 120; then
        fail "$round" "the game did not come back to play from its save"
        tail -n 20 "$log"
    fi
    if since "$from" | grep -q 'Load Default Data\|set aside\|\[Error\]'; then
        fail "$round" "$(since "$from" | grep -m1 'Load Default Data\|set aside\|\[Error\]')"
    fi

    case $moment in
    0) sleep "$((RANDOM % 10)).$((RANDOM % 10))" ;;
    1)
        sleep "$((2 + RANDOM % 3))"
        xdotool search --sync --onlyvisible --pid "$pid" windowminimize 2>/dev/null || true
        await_line "$from" 'Save Data' 20 || true
        sleep "0.0$((RANDOM % 10))"
        ;;
    2) ;; # the replay runs in the frames after the boot: the kill follows it at once
    3) await_line "$from" 'Save Data' 90 || true ;;
    esac
    killed=$(now)
    kill -KILL "$pid" 2>/dev/null || true
    wait "$pid" 2>/dev/null || true

    # Play since the last save, or since the resume that loaded it: what the kill cost.
    last=$(since "$from" | grep 'Save Data\|Resume Game' | tail -n 1 || true)
    if [[ -n $last ]]; then
        lost=$(echo "$killed - $(stamp "$last") + $ahead" | bc)
        lost_sum=$(echo "$lost_sum + $lost" | bc)
        if (($(echo "$lost > $lost_most" | bc))); then lost_most=$lost; fi
        if (($(echo "$lost > 61" | bc))); then fail "$round" "$lost s of play lost"; fi
    fi
done

# The last kill's save is loaded once more.
start "$ahead"
await_line "$from" 'Resume Game\|Continue tutorial' 120 || fail "last" "the game did not come back to play from its save"
kill -TERM "$pid"
wait "$pid" || true
printf 'kills %d, failures %d, most play lost %.1f s, on average %.1f s, clock moved %d h ahead\n' \
    "$kills" "$failures" "$lost_most" "$(echo "$lost_sum / $kills" | bc -l)" "$((ahead / 3600))"
((failures == 0))
