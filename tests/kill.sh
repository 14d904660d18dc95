#!/usr/bin/env bash
# Kills a campaign again and again in mid-play: kill.sh PLAYTEST.dll TIMES. No win that was saved may be lost.
set -euo pipefail
playtest=(dotnet "$1" campaign) times=$2
scratch=$(mktemp -d)
trap 'rm -rf "$scratch"' EXIT

fail() {
    echo "FAILED: $1"
    cat "$scratch/story"
    exit 1
}

level=1
for ((round = 1; round <= times; round++)); do
    : >"$scratch/story"
    "${playtest[@]}" --data "$scratch/data" --seed "$round" --levels 1000 >"$scratch/story" 2>&1 &
    until grep -q '^Level: ' "$scratch/story"; do
        kill -0 $! 2>/dev/null || fail "the game did not start again"
        sleep 0.02
    done
    sleep "0.$((RANDOM % 900 + 100))"
    kill -KILL $!
    wait $! 2>/dev/null || true

    # The game reports a level as it takes the reward, so by then every level before it has been saved.
    read -r first last < <(awk '/^Level: / { if (!first) first = $2; last = $2 } END { print first, last }' "$scratch/story")
    ((first >= level)) || fail "it started at level $first, and had been at level $level"
    ! compgen -G "$scratch/data/*.damaged*" || fail "a file was left damaged"
    level=$last
done

echo "killed $times times on the way to level $level; nothing saved was lost"
