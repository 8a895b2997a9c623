#!/usr/bin/env bash
# The warm battle frame of the shipped build beside the plain build the benchmarks run: the benchmark program is
# published once with the shipped game's settings (compiled ahead of time, its TieredPGO) and once plain, and both
# play the same warm frames, turn about. Usage: bench/shipped-frame.sh [monsters] [turns]
set -euo pipefail
cd "$(dirname "$0")/.."
MONSTERS="${1:-400}"
TURNS="${2:-5}"
RID="$(dotnet --info | awk '/^ *RID:/{print $2; exit}')"
OUT="$(mktemp -d)"
trap 'rm -rf "$OUT"' EXIT
setting() { dotnet msbuild src/HeroGuard.Desktop -getProperty:"$1" -p:Configuration=Release -nologo | tr -d '[:space:]'; }
R2R="$(setting PublishReadyToRun)"
PGO="$(setting TieredPGO)"
echo "shipped settings: PublishReadyToRun=${R2R:-false} TieredPGO=${PGO:-default}"
dotnet publish bench/HeroGuard.Bench -c Release -r "$RID" --self-contained false -p:PublishReadyToRun="${R2R:-false}" \
  ${PGO:+-p:TieredPGO=$PGO} -o "$OUT/shipped" -v quiet -nologo >/dev/null
dotnet publish bench/HeroGuard.Bench -c Release -o "$OUT/plain" -v quiet -nologo >/dev/null
for turn in $(seq 1 "$TURNS"); do
  for build in shipped plain; do
    echo "$build $("$OUT/$build/HeroGuard.Bench" warm-frame "$MONSTERS" 9 | grep '^warm-frame')"
  done
done | tee "$OUT/turns.txt"
median() { grep "^$1 " "$OUT/turns.txt" | sed -E 's/.*median_us=([0-9.]+).*/\1/' | sort -n | awk '{a[NR]=$1} END {print a[int((NR+1)/2)]}'; }
S="$(median shipped)"
P="$(median plain)"
echo "median of turns: shipped ${S} us, plain ${P} us, shipped/plain $(awk -v s="$S" -v p="$P" 'BEGIN {printf "%.3f", s/p}')"
