#!/usr/bin/env bash
# Tries a built game as a player would meet it: window.sh PROGRAM.dll TITLE. Needs an X display and xdotool.
set -uo pipefail
program=$1 title=$2
scratch=$(mktemp -d)
data=$scratch/data
game='' passed=0 failed=0
trap '[[ -z $game ]] || kill -KILL "$game"; rm -rf "$scratch"' EXIT

check() {
    local claim=$1
    shift
    if "$@"; then
        ((++passed))
    else
        ((++failed))
        echo "FAILED: $claim"
        tail -n 20 "$scratch/terminal" "$scratch/refusal" "$data"/*.log 2>/dev/null
    fi
}

eventually() {
    for _ in {1..600}; do
        "$@" && return 0
        sleep 0.05
    done
    return 1
}

logged() { grep -qsF "$1" "$data/${title,,}.log"; }
not() { ! "$@"; }
ended() { ! kill -0 "$game" 2>/dev/null; }

start() {
    # Job control keeps the shell from making a background job deaf to Ctrl-C.
    set -m
    dotnet "$program" --data "$data" >"$scratch/terminal" 2>&1 &
    game=$!
    set +m
    eventually logged "Process $game shows its first frame" && window=$(xdotool search --onlyvisible --name "^$title\$")
}

starts_level() {
    local WINDOW X Y WIDTH HEIGHT SCREEN
    eval "$(xdotool getwindowgeometry --shell "$window")"
    xdotool mousemove --window "$window" $((WIDTH / 2)) $((HEIGHT * 2 / 3)) click 1
    logged "TrackLevelStart"
}

# Sends the game a signal, waits for it to end, and leaves its exit code in $code.
stop_with() {
    kill "-$1" "$game"
    eventually ended || kill -KILL "$game"
    wait "$game"
    code=$?
    game=''
}

quits_cleanly_on() {
    local code
    stop_with "$1"
    ((code == 0)) && [[ ! -s $scratch/terminal ]] && logged "Quit" && not logged " ERROR " && not logged " EXCEPTION "
}

# A quit with progress that the data folder refused: the game says so, and exits with 3.
quits_unsaved_on() {
    local code
    stop_with "$1"
    ((code == 3)) && grep -qF "could not be saved" "$scratch/terminal" && logged "Quit with progress that is not on disk"
}

# The command must fail with a single line that holds the given words.
refuses() {
    local words=$1
    shift
    ! timeout 30 "$@" >"$scratch/refusal" 2>&1 && (($(wc -l <"$scratch/refusal") == 1)) && grep -qF -- "$words" "$scratch/refusal"
}

check "the window opens" start
xdotool windowfocus --sync "$window"
xdotool windowfocus "$(xdotool search --maxdepth 0 --name '')"
check "losing focus pauses the game" eventually logged "Paused"
xdotool mousemove --window "$window" 100 100 click 1
check "a click resumes it" eventually logged "Resumed"
check "a click starts a level" eventually starts_level
check "a second copy is refused" refuses "already running" dotnet "$program" --data "$data"
check "SIGTERM is a clean, silent quit" quits_cleanly_on TERM

check "the window opens again" start
check "the previous log is kept" grep -qF "Resumed" "$data/${title,,}.previous.log"
check "Ctrl-C is a clean, silent quit" quits_cleanly_on INT

# Drafts that are folders refuse every write of the save and the preferences, even to a user who may write anywhere.
data=$scratch/refused
mkdir -p "$data/player.sav.tmp" "$data/preferences.json.tmp"
check "the window opens on a folder that refuses its writes" start
check "a quit with progress not on disk exits with 3" quits_unsaved_on TERM
data=$scratch/data

echo '{ "broken": ' >"$scratch/broken.json"
other=(dotnet "$program" --data "$scratch/other")
check "no display" refuses "display" env -u DISPLAY "${other[@]}"
check "old OpenGL" refuses "OpenGL 3.3" env MESA_GL_VERSION_OVERRIDE=2.1 "${other[@]}"
check "an unknown option" refuses "--fly" "${other[@]}" --fly
check "an unknown scene" refuses "Nowhere" "${other[@]}" --scene Nowhere
check "a malformed settings file" refuses "broken.json" "${other[@]}" --settings "$scratch/broken.json"
check "a missing settings file" refuses "absent.json" "${other[@]}" --settings "$scratch/absent.json"
check "a data folder that cannot be written" refuses "data folder" dotnet "$program" --data "$scratch/broken.json/data"

echo "window: $passed passed, $failed failed"
((failed == 0))
