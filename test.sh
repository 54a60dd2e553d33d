#!/usr/bin/env bash
# Runs the tests; options go to `dotnet test`. The window tests start a virtual screen of their own.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/scripts/common.sh"
tests="$root/tests/Fernhollow.Tests"

need_packages "${graphics_packages[@]}" xvfb xdotool
[[ " $* " != *" --filter"* ]] || exec dotnet test "$tests" "$@"

# A process holds one game at a time, so the whole suite is shared out among several. The last takes all that is left.
# The strandings are long, so each scene's has a share of its own.
shares=(Playthroughs.WholeGame Playthroughs.Level Playthroughs.Hive Playthroughs.Newcomer Safety Window)
strandings=FullyQualifiedName~Fernhollow.Tests.Safety.NoDeadEnds
filters=()
rest="FullyQualifiedName~Fernhollow"
for share in "${shares[@]}"; do
  filters+=("FullyQualifiedName~Fernhollow.Tests.$share&FullyQualifiedName!~Fernhollow.Tests.Safety.NoDeadEnds")
  rest+="&FullyQualifiedName!~Fernhollow.Tests.$share"
done
for scene in hub level_1 level_2 level_3 hive; do
  filters+=("$strandings&DisplayName~$scene")
done
filters+=("$rest")

results="$root/artifacts/test-results"
rm -rf "$results"
mkdir -p "$results"
dotnet build "$tests" --verbosity quiet --disable-build-servers
jobs=()

# Without job control the shell would make its jobs, and the games that they start, deaf to Ctrl+C.
set -m
trap 'for job in "${jobs[@]}"; do kill -- "-$job" 2>/dev/null; done; exit 130' INT TERM
for i in "${!filters[@]}"; do
  dotnet test "$tests" --no-build --filter "${filters[i]}" --logger "trx;LogFileName=$i.trx" --results-directory "$results" "$@" \
    >"$results/$i.log" 2>&1 &
  jobs+=($!)
done

status=0
for i in "${!jobs[@]}"; do
  wait "${jobs[i]}" || status=1
  cat "$results/$i.log"
done

# What the tests themselves print, such as the newcomers' tables, is kept in the results; the runner's own notes are not.
awk '/<StdOut>/ { out = 1; sub(/.*<StdOut>/, ""); mine = $0 !~ /^\[xUnit/ }
  out { ends = sub(/<\/StdOut>.*/, ""); gsub(/&lt;/, "<"); gsub(/&gt;/, ">"); gsub(/&quot;/, "\""); gsub(/&apos;/, "'\''");
        gsub(/&amp;/, "\\&"); if (mine) print; if (ends) out = 0 }' "$results"/*.trx
exit $status
