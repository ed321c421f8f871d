#!/usr/bin/env bash
# Plays the given build of the game in a real window, from another directory. Needs a display and xdotool.
set -euo pipefail
game=$1
data=$(mktemp -d)
trap 'kill $(jobs -p) 2>/dev/null || true; rm -rf "$data" "$data.log"' EXIT
cd /
export SDL_AUDIO_DRIVER=dummy SDL_VIDEO_DRIVER=x11

fail() { echo "FAILED: $1" >&2; cat "$data.log" >&2; exit 1; }

# refuses WORDS COMMAND...: the command must end in failure with one line that holds the words.
refuses() {
  local words=$1 said
  shift
  said=$(timeout 60 "$@" 2>&1) && fail "'$*' should not have started"
  [[ $said == *"$words"* && $said != *$'\n'* ]] || fail "'$*' said: $said"
}

# The game saves whenever it loses the focus.
comic_is_over() {
  xdotool windowfocus "$window" sleep 0.2 windowfocus "$(xdotool search --maxdepth 0 --name '')" sleep 0.2
  grep -qsE '"tutorialFinishedStep":[1-9]' "$data/user_saved_data.dat"
}

"$game" --data "$data" --size 540x960 >"$data.log" 2>&1 &
pid=$!
window=$(timeout 60 xdotool search --sync --onlyvisible --name '^Graveshift$') || fail "no window opened"

refuses "already running" "$game" --data "$data"

# A copy of the game draws in a hidden window, so that the driver has learnt to draw before a panel needs it, and quits.
timeout 60 "$game" --rehearse 540x960 < <(sleep 60) || fail "the copy that rehearses drawing did not end well"
refuses "not a window size" "$game" --size big
refuses "Cannot write" "$game" --data /dev/null/saves
refuses "no display" env -u DISPLAY -u SDL_VIDEO_DRIVER -u WAYLAND_DISPLAY "$game" --data "$data/other"
echo '{ "timeHost": ' >"$data/other/settings.json"
refuses "settings.json" "$game" --data "$data/other"

# The opening comic goes on only when it is clicked; this is where its skip button is.
until comic_is_over; do
  [ $SECONDS -lt 120 ] || fail "clicks did not end the opening comic"
  xdotool mousemove --window "$window" 95 905 click 1 sleep 0.5
done

rm "$data/user_saved_data.dat"
kill -TERM $pid
wait $pid || fail "the game did not end cleanly"
[ -s "$data/user_saved_data.dat" ] || fail "the game did not save on its way out"
for _ in $(seq 50); do
  pgrep -f -- "--rehearse" >/dev/null || break
  sleep 0.1
done
! pgrep -f -- "--rehearse" >/dev/null || fail "the copy that rehearses drawing outlived the game"
! grep -qE '^(Error|Assert|Exception)' "$data.log" || fail "the game logged errors"
echo "The window opened, took clicks, saved and closed."
